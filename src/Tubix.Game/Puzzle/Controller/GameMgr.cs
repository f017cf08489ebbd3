using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Board;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Controller;

/// <summary>
/// The level controller. It builds the board, turns taps into moves, applies the special rules and leads from one level to the next.
/// The screens command it over the event bus.
/// </summary>
internal sealed partial class GameMgr : SingleMono<GameMgr>, IGameManager
{
    /// <summary>Stands for a bomb colour or a lucky colour that the level doesn't have.</summary>
    public const int NoColour = -1;

    /// <summary>How long undo and reset ignore a second tap, in seconds.</summary>
    public const float ClickProtectTime = 0.5f;

    private readonly Subscriptions _commands = new();
    private SkinConfig _curSkin = null!;
    private LevelData? _levelData;

    public static bool TubixOne => ConfigMgr.IsTubixOne;

    public Node TubeParentTran { get; } = new("Tubes");

    public Node BallParentTran { get; } = new("Balls");

    public SkinConfig CurrentSkin => _curSkin;

    public LevelData? CurrentLevelDesc => _levelData;

    /// <summary>Whether the in-level screen has its buttons at the top. Only the screens read and write it.</summary>
    public bool ShowOldUI { get; set; }

    /// <summary>The level number of the current mode.</summary>
    public int Level
    {
        get => Player.GetLevelByMode();
        set => Player.SetLevelByMode(value);
    }

    private static GData Player => GData.Instance;

    private static bool IsSpecialMode => GData.Mode is E_GameMode.Specified or E_GameMode.Boom;

    private string PuzzleId => _levelData?.PuzzleId ?? "";

    /// <summary>Runs the callback after <paramref name="time"/> game seconds, or in the next frame if that is not above 0.</summary>
    public static void Delay(float time, Action? callback) => Instance.After(time, () => callback?.Invoke());

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(TubeParentTran);
        Node.Add(BallParentTran);
        _curSkin = ResMgr.Instance.GetDefaultSkin();
        LevelMgr.Instance.Init();
        SpecifiedLevelMgr.Instance.Init();

        _commands
            .On(GEvent.GE_StartGame, StartGame)
            .On<bool>(GEvent.GE_PauseGame, PauseGame)
            .On<bool>(GEvent.GE_ResumeGame, ResumeGame)
            .On(GEvent.GE_ResetGame, ResetGame)
            .On(GEvent.GE_Undo, Undo)
            .On(GEvent.GE_AddTube, AddTube)
            .On<E_GameMode>(GEvent.GE_Next, EnterNextLevel)
            .On(GEvent.GE_CanMove, CanAddTube)
            .On(GEvent.ChangeTubeTheme, OnChangeTubeTheme)
            .On(GEvent.ChangeBallSkin, OnChangeBallTheme)
            .On<bool>(EventEnum.PlaySomethingDay, PlayDailyChallengeByDay)
            .On(GEvent.GE_Skip, SkipLevel)
            .On(GEvent.GE_QuitSpecialMode, QuitSpecialMode)
            .On(GEvent.GE_QuitChallengeMode, QuitDailyChallengeMode)
            .On<bool>(GEvent.OnAppPauseChanged, ResetLevelTimer);
    }

    // A window can be resized in the middle of a level.
    protected override void OnFrame()
    {
        if (_fittedScreen != Screen.Size && _fitted is var (skin, count, rows))
        {
            UpdateScreenInfo(skin, count, rows);
        }
    }

    protected override void OnRemoved() => _commands.Clear();
}
