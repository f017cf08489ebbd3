/*
 * Fills a window's category bar from its CheatWindowData and keeps track of the chosen category. A
 * subclass supplies the bar, the close button and RefreshCurrentCategory, which draws the content
 * whenever SetCategory changes the choice.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Model;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>A console window's bar of categories and its close button.</summary>
internal abstract class CheatWindowUIBase : PassiveComponent
{
    private static readonly Color COLOR_CATEGORY_LIGHT = Color.Hex(0xBAFCFF);
    private static readonly Color COLOR_CATEGORY_DARK = Color.Hex(0x27C9FF);

    private readonly Dictionary<string, Box> CategoryButtonDict = [];

    public string? CurrentCategory { get; private set; }

    protected CheatWindowData CheatWindowData { get; private set; } = null!;

    protected abstract Node CheatCategoryParent { get; }

    protected abstract Button ButtonClose { get; }

    /// <summary>
    /// The subclass's parts must exist before this runs. Call it once per window, since each call
    /// adds buttons and another close handler.
    /// </summary>
    public void InitWindow(string windowName)
    {
        CheatWindowData = CheatController.Instance.GetWindow(windowName);
        CheatWindowData.CheatWindowUI = this;
        ButtonClose.Clicked += CheatWindowData.Close;
        var categories = CheatWindowData.GetCategory();
        foreach (var category in categories)
        {
            var button = Make.Box(category, COLOR_CATEGORY_DARK, cornerRadius: 14)
                .Holding(Make.Caption("_text", category, 32, ConsoleLook.Ground).Stretched(8, 0, 8, 0))
                .OnTap(() => SetCategory(category));
            CategoryButtonDict[category] = CheatCategoryParent.Add(button).Get<Box>();
        }

        if (categories.Count > 0)
        {
            // Reopens the category saved in the window's data, or the first one if none was saved.
            SetCategory(CheatWindowData.SavedCategory ?? categories[0]);
        }
    }

    protected abstract void RefreshCurrentCategory();

    private void SetCategory(string category)
    {
        // A tap on the open category rebuilds nothing. CurrentCategory starts as null, so the
        // first choice gets through.
        if (category == CurrentCategory)
        {
            return;
        }

        // Set before the refresh, because RefreshCurrentCategory reads CurrentCategory to know
        // what to draw.
        CurrentCategory = CheatWindowData.SavedCategory = category;
        RefreshCurrentCategory();
        foreach (var (name, button) in CategoryButtonDict)
        {
            button.Color = name == category ? COLOR_CATEGORY_LIGHT : COLOR_CATEGORY_DARK;
        }
    }
}
