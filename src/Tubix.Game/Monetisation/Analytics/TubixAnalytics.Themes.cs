/*
 * Names the analytics events for choosing, claiming and buying themes, and for the pop-ups that
 * advertise them. Each operation fixes one event name and its parameters and passes them to Send,
 * which builds the dictionary and leaves the priority to the SDK. ThemeWord turns a theme type
 * into the word used in the purchase events, while the level-end events take the level from GData
 * themselves.
 */
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void ChangeTubeArea() => Send("tube_clk");

    public static void ChangeBackgroundArea() => Send("theme_clk");

    public static void ChangeColorArea() => Send("color_clk");

    public static void UseTube() => Send("use_tube_clk");

    public static void UseBackground() => Send("use_theme_clk");

    public static void UseColor() => Send("use_color_clk");

    public static void UseNumberColor() => Send("use_numberball");

    public static void OnThemeClaimClk(string themeId) => Send("theme_claim_clk", (ParamThemeId, themeId));

    /// <summary>
    /// Reports every category but Unlock as "theme", so a further member of the enum would be
    /// counted there until it gets a word of its own.
    /// </summary>
    public static void OnGetThemeUse(ThemeCatetory category, string themeId) =>
        Send("get_theme_use", (ParamItemCategory, category == ThemeCatetory.Unlock ? "unlock" : "theme"), (ParamThemeId, themeId));

    public static void OnThemeADBtnClick() => Send("get_coins_clk");

    /// <summary>
    /// The theme word is the parameter's key and the index its value: a Color theme at index 3 goes
    /// out as ball = 3.
    /// </summary>
    public static void BuyTheme(ThemeType type, int index) => Send("buy_skin_clk", (ThemeWord(type), index));

    public static void BuyThemePopClick(ThemeType type, int index) => Send("get_coins_popup", (ThemeWord(type), index));

    public static void OnPopupADBtnClick(ThemeType type, int index) => Send("get_coins_popup_get_clk", (ThemeWord(type), index));

    public static void CostCoinsByCoinsHint(int coins) => Send("cost_coins_gototheme", ("value", coins));

    public static void CoinsEnoughHintPop() => Send("enoughcoins_theme_popup");

    public static void EnoughCoinsLaterClick() => Send("enoughcoins_theme_later_clk");

    public static void EnoughCoinsToThemeClick() => Send("enoughcoins_theme_go_clk");

    public static void NewThemeHintPop() => Send("newtheme_popup");

    public static void NewThemeGoClick() => Send("newtheme_go_clk");

    public static void NewThemeLaterClick() => Send("newtheme_later_clk");

    public static void CostCoinsByNewThemeHint(int coins) => Send("cost_coins_newtheme", ("value", coins));

    public static void UseThemeFromNewThemeHint(string itemName) => Send("usetheme_from_newtheme", (ParamItemName, itemName));

    /// <summary>
    /// The level is read at the moment of the call, so a caller that changes it first reports the
    /// new one.
    /// </summary>
    public static void OnLevelEndClaimClk(string themeId) =>
        Send("levelend_claim_theme_clk", (ParamThemeId, themeId), (ParamLevel, GData.Instance.Level));

    public static void OnLevelEndClaimClkFree(string themeId) =>
        Send("claim_freetheme_clk", (ParamThemeId, themeId), (ParamLevel, GData.Instance.Level));

    public static void OnLevelEndSkipClk() => Send("levelend_skip_theme_clk", (ParamLevel, GData.Instance.Level));

    public static void OnLevelEndSkipImp() => Send("levelend_skip_theme_imp", (ParamLevel, GData.Instance.Level));

    /// <summary>
    /// These words become parameter keys and differ from the enum's names: Background is "theme"
    /// and Color is "ball". A new theme type needs an arm here to be told apart.
    /// </summary>
    private static string ThemeWord(ThemeType type) => type switch
    {
        ThemeType.Conduit => "tube",
        ThemeType.Background => "theme",
        ThemeType.Color => "ball",
        _ => "",
    };

    /// <summary>Where a theme was obtained: the pop-up after a level, or the theme store.</summary>
    public enum ThemeCatetory
    {
        Unlock,
        Theme,
    }
}
