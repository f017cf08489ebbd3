namespace Tubix.Game.Foundation.Events;

/// <summary>The names of the game's events. One that carries arguments says which.</summary>
internal static class GEvent
{
    public const string GE_GameStart = "game_start";
    public const string GE_StartGame = "Start_game";
    public const string GE_ResetGame = "reset_game";
    public const string GE_Undo = "undo";
    public const string GE_Skip = "skip";
    public const string GE_ChangeUIShow = "change_ui_show";
    public const string GE_QuitChallengeMode = "quit_daily_challenge_mode";
    public const string GE_QuitSpecialMode = "quit_special_mode";
    public const string GE_AddTube = "add_tube";
    public const string GE_AddUndoCount = "add_undo_count";
    public const string GE_OnRemoteConfigActived = "on_remoteconfig_actived";
    public const string GE_OnAdInited = "on_ad_inited";
    public const string GE_ShowThemeVersionHint = "show_theme_version_hint";
    public const string GE_CanMove = "can_move";
    public const string ChangeTubeTheme = "change_tube_theme";
    public const string ChangeBackgroundTheme = "change_background_theme";
    public const string ChangeBallSkin = "change_tube_color";
    public const string ThemeADReward = "theme_ad_reward";
    public const string GE_NetWorkStatus = "network_status";
    public const string GE_NewDay = "wheel_new_day";
    public const string GE_RefreshFortuneWheel = "refresh_fortune_wheel";
    public const string GE_ResetCalculagraphWheel = "reset_calculagraph_wheel";
    public const string GE_WheelHintAni = "wheel_hint_ani";
    public const string GE_LevelHard = "level_hard";

    /// <summary>With an <c>int</c>: a level was won, and this is the new level number.</summary>
    public const string GE_GameEnd = "game_end";

    /// <summary>With a <c>bool</c>: whether the board is to slide out of sight.</summary>
    public const string GE_PauseGame = "pause_game";

    /// <summary>With a <c>bool</c>: whether the board is to slide back.</summary>
    public const string GE_ResumeGame = "resume_game";

    /// <summary>With an <c>int</c>: the steps that a bomb has left.</summary>
    public const string GE_ChangeStep = "change_boom_step";

    /// <summary>With an <c>int</c>: the normal level that is starting, which may have a guide.</summary>
    public const string GE_StartGuide = "start_guide";

    /// <summary>With a <c>Vector2</c>: where in the world the coin was picked up.</summary>
    public const string GE_LuckyCoin = "lucky_coin";

    /// <summary>With an <c>int</c>: the change of the number of tubes owned.</summary>
    public const string GE_AddTubeCount = "add_tube_count";

    /// <summary>With a <c>bool</c>: whether a move was taken back.</summary>
    public const string GE_UndoResult = "undo_result";

    /// <summary>With a <c>bool</c>: the answer to <see cref="GE_AddTube"/>.</summary>
    public const string GE_AddTubeResult = "add_tube_result";

    /// <summary>With an <c>E_GameMode</c>: the mode to go on in.</summary>
    public const string GE_Next = "next_level";

    /// <summary>With two <c>string</c>s: a remote key that was read, and its value.</summary>
    public const string GE_CheatChangeRemoteConfigShow = "cheat_change_remote_config_show";

    /// <summary>With a <c>bool</c>: remove-ads is owned.</summary>
    public const string GE_NoAds = "no_ads";

    /// <summary>With a <c>string</c>: the guide text to show.</summary>
    public const string GE_RefreshGameDesc = "refresh_game_desc";

    /// <summary>With a <c>bool</c>: the answer to <see cref="GE_CanMove"/>.</summary>
    public const string GE_CanMoveResult = "can_move_result";

    /// <summary>With a <c>bool</c>: whether the solver is playing.</summary>
    public const string GE_OpenAutoStep = "open_auto_step";

    /// <summary>With a <c>string</c>: the title for the level-complete pop-up.</summary>
    public const string OnRefreshResultDesc = "on_refresh_result_desc";

    /// <summary>With an <c>E_GameMode</c>: the new mode.</summary>
    public const string OnChangeGameMode = "on_change_game_mode";

    /// <summary>With a <c>string</c>: the placement of the interstitial that closed.</summary>
    public const string OnInterAdClose = "on_inter_ad_close";

    /// <summary>With a <c>string</c> and a <c>bool</c>: a placement, and whether its interstitial was asked for.</summary>
    public const string OnCallDisplayInterAd = "on_call_display_inter_ad";

    /// <summary>With an <c>int</c>: the change of the balance, negative for a spend.</summary>
    public const string ChangeCoins = "on_change_coins";

    /// <summary>With an <c>EUIPanel</c>: the panel whose coin counter shows.</summary>
    public const string ShowCoinArea = "show_coin_area";

    /// <summary>With an <c>int</c>: the seconds until the next coin ad.</summary>
    public const string RefreshADTimer = "refresh_ad_timer";

    /// <summary>With a <c>bool</c>: whether the application is paused.</summary>
    public const string OnAppPauseChanged = "on_application_pause";
}
