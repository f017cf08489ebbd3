using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>One slanted tile of the watermark.</summary>
internal sealed class AppInfoTile : PassiveComponent
{
    private const float Slant = 15;

    public string TitleText
    {
        get => Node.Get<Label>("txt_title").Text;
        set => Node.Get<Label>("txt_title").Text = value;
    }

    public string InfoText
    {
        get => Node.Get<Label>("txt_info").Text;
        set => Node.Get<Label>("txt_info").Text = value;
    }

    public static UiRect Template(string name) =>
        new(name,
            Make.Label("txt_title", App.Name, 44, 900, 56, Color.White.WithAlpha(0.22f)).At(0, 44),
            Make.Label("txt_info", "", 64, 900, 80, Color.White.WithAlpha(0.22f)).At(0, -28));

    /// <summary>Makes a node a tile. An empty text leaves what the template says.</summary>
    public static AppInfoTile Bind(Node node, string info, string title)
    {
        var tile = node.GetOrAttach<AppInfoTile>();
        tile.Init();
        tile.InfoText = info.Length > 0 ? info : tile.InfoText;
        tile.TitleText = title.Length > 0 ? title : tile.TitleText;
        return tile;
    }

    public void Init() => SetRotation(Slant);

    /// <summary>Turns the tile in the screen's plane, by degrees.</summary>
    public void SetRotation(float angle) => Node.Rotation = angle;
}
