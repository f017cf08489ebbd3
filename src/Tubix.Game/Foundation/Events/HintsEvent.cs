namespace Tubix.Game.Foundation.Events;

/// <summary>The names of the events that drive the add-tube hand hint.</summary>
internal static class HintsEvent
{
    public const string OnLevelEnd = "on_level_end";
    public const string OnLevelBreak = "on_level_break";
    public const string OnMainPlay = "on_main_play";

    /// <summary>With a <c>string</c>: the id of the puzzle whose first move was made.</summary>
    public const string OnLevelStart = "on_level_start";

    /// <summary>With a <c>string</c>: what the player tapped.</summary>
    public const string OnUserClickAction = "on_user_click_action";

    /// <summary>With a <c>bool</c>: whether the add-tube button can be used.</summary>
    public const string OnAddTubeBtnChanged = "on_add_tube_btn_changed";
}
