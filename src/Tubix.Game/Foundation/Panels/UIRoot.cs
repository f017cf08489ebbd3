using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Foundation.Panels;

/// <summary>The root of the game's interface: one canvas for each layer of panels.</summary>
internal sealed class UIRoot : SingleMono<UIRoot>
{
    /// <summary>The distance between the sorting orders of two layers, which leaves room for effects in between.</summary>
    public const int LayerSpacing = 10;

    private UiRect[] _layers = [];

    public UiRect? GetParent(EUILayer layer) => _layers.ElementAtOrDefault((int)layer);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UIMgr.IsPadScreen)
        {
            Debuger.Log($"<color=orange> Screen: Size: ({Screen.Width} x {Screen.Height}) </color>");
        }

        _layers = [.. Enum.GetValues<EUILayer>().Select(layer => Node.Add(Make.Canvas(layer + "Layer", (int)layer * LayerSpacing)))];
    }
}
