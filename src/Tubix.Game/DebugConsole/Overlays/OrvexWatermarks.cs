using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>Repeats a text across the whole screen, so that a screenshot of a test build can be traced.</summary>
internal sealed class OrvexWatermarks(string infoStr) : PassiveComponent
{
    private const string DefaultInfo = "Test build";
    private const int Tiles = 7;

    public static void Show(string info)
    {
        Hide();
        CreatInstance(info);
    }

    public static void Hide() => Stage.Current.Find<OrvexWatermarks>()?.Node.Destroy();

    protected override void OnCreate()
    {
        var grid = Node.Child("root/grid");
        for (var i = 1; i <= Tiles; i++)
        {
            AppInfoTile.Bind(grid.Add(AppInfoTile.Template($"info_{i}")), infoStr.Length > 0 ? infoStr : DefaultInfo, title: "");
        }
    }

    private static void CreatInstance(string info) =>
        Stage.Current.Add(Make.Canvas("__orvex_watermarks__", ConsoleLook.WatermarkOrder,
                Make.Layer("root", Make.Layer("grid").With(new GridLayout(1000, 220) { Spacing = new Vector2(40), Columns = 1 })))
            .With(new OrvexWatermarks(info)));
}
