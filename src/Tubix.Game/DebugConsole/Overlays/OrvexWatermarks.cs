using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>Repeats a text across the whole screen, so that a screenshot of a test build can be traced.</summary>
internal sealed class OrvexWatermarks : PassiveComponent
{
    private const string DefaultInfo = "Test build";
    private const int Tiles = 7;

    /// <summary>The text of the next overlay.</summary>
    public static string infoStr => Shared.InfoStr;

    /// <summary>The overlay on screen, if there is one.</summary>
    public static OrvexWatermarks? instance => Shared.Instance is { IsDestroyed: false } live ? live : null;

    private static State Shared => Runtime.Current.Singleton<State>();

    public static void Show(string info)
    {
        Shared.InfoStr = info;
        Hide();
        Shared.Instance = CreatInstance();
    }

    public static void Hide()
    {
        instance?.Node.Destroy();
        Shared.Instance = null;
    }

    public static OrvexWatermarks CreatInstance()
    {
        Stage.Current.Add(Make.Canvas("__orvex_watermarks__", ConsoleLook.WatermarkOrder,
                Make.Layer("root", Make.Layer("grid").With(new GridLayout(1000, 220) { Spacing = new Vector2(40), Columns = 1 })))
            .With(new OrvexWatermarks(), out var overlay));
        return overlay;
    }

    /// <summary>Lays the tiles out, each with the text of the overlay.</summary>
    public void Init()
    {
        var grid = Node.Child("root/grid");
        for (var i = 1; i <= Tiles; i++)
        {
            AppInfoTile.Bind(grid.Add(AppInfoTile.Template($"info_{i}")), infoStr.Length > 0 ? infoStr : DefaultInfo, title: "");
        }
    }

    protected override void OnCreate() => Init();

    private sealed class State
    {
        public string InfoStr { get; set; } = "";

        public OrvexWatermarks? Instance { get; set; }
    }
}
