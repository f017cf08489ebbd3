using Orvex.Platform;

namespace Tubix.Game.Foundation.Tables;

/// <summary>Loads the packaged tables, and keeps the list of themes that is built from one of them.</summary>
internal sealed partial class TableMgr
{
    public const string cfg_ExcelBasePath = "config/";
    public const string cfg_SoundName = "sound";
    public const string cfg_ThemeName = "Theme";

    public IReadOnlyList<string> TableNameList { get; } = [cfg_SoundName, cfg_ThemeName];

    public static TableMgr GetInstance() => Runtime.Current.Singleton<TableMgr>();

    public void DoLoadTables(Action? callBack = null)
    {
        foreach (var name in TableNameList)
        {
            TableReader.LoadResouceTable(cfg_ExcelBasePath + name, name, name == cfg_ThemeName ? InitThemeList : null);
        }

        callBack?.Invoke();
    }
}
