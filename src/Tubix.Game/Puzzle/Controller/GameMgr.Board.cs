using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Board;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Controller;

// Building the board, fitting it to the screen and taking it down.
internal sealed partial class GameMgr
{
    private const float TubeHeadroom = 0.5f;
    private const float SlideSeconds = 0.2f;
    private const float SlideCameraSizes = 2.5f;

    private readonly List<TubeData> _tubes = [];

    // Balls per colour, in the order in which the colours first appear.
    private readonly OrderedDictionary<int, int> ballPoolDict = [];

    private int _capacity;
    private BoardLayout? _layout;
    private Vector2 _fittedScreen;
    private float cameraSize;

    // The extra tube that is still short of the level's capacity.
    private TubeData? _stepTube;

    /// <summary>The level's tubes, then the extra ones.</summary>
    public IReadOnlyList<TubeData> Tubes => _tubes;

    public int Capacity => _capacity;

    /// <summary>The extra slots granted in this level.</summary>
    public int addEmptyTubeNum { get; private set; }

    public int AddTubeStepNum => addEmptyTubeNum;

    public bool JudgeSpecialRow => IsSpecialMode && _capacity > _curSkin.SpecialTubeDeep;

    // New players get an extra tube slot by slot; everybody else gets all of it at once.
    private static bool ExtraTubeGrows => !IsSpecialMode && Player.IsNewUser;

    public ITube? GetTube(int index) => _tubes.ElementAtOrDefault(index);

    public BallData GetBall() => PoolMgr.Instance.GetObject<BallData>(BallParentTran);

    public bool IsAllCollected(int colour, int count) => ballPoolDict.TryGetValue(colour, out var total) && total == count;

    public float ComputeTubeHeight(int capacity) =>
        _curSkin.TubeBorder + (2 * _curSkin.BallRadius + _curSkin.BallSpace) * capacity + TubeHeadroom;

    public void StartGame()
    {
        // The console can build a board from the home screen, before the in-level screen asks for its first.
        if (_tubes.Count > 0)
        {
            Clear(isResetGame: true);
        }

        _gameEnd = false;
        DelayGameOver = false;
        ClearClock();

        var level = GetLevelDataByMode();
        _levelData = level;
        Player.LevelData = level;
        CountBalls(level);
        ChooseRules(level);
        EventMgr.Trigger(GEvent.GE_GameStart);

        BuildTubes(level);
        if (HasBoom)
        {
            EventMgr.Trigger(GEvent.GE_ChangeStep, RemainBoomStep);
        }

        TubixAnalytics.OnLevelInit(Level, PuzzleId);
        OpenGuide(Level);
    }

    private void CountBalls(LevelData level)
    {
        ballPoolDict.Clear();
        foreach (var colour in level.Tubes.SelectMany(slots => slots).Where(slot => slot > 0))
        {
            ballPoolDict[colour] = ballPoolDict.GetValueOrDefault(colour) + 1;
        }

        _capacity = level.Tubes.Max(slots => slots.Length);
    }

    private void BuildTubes(LevelData level)
    {
        // Slots carried over from the last attempt come back as tubes, of which the last may be short.
        var extraTubes = new int[IsSpecialMode ? 0 : addEmptyTubeNum].Chunk(_capacity).ToList();
        List<int[]> contents = [.. level.Tubes, .. extraTubes];
        foreach (var (slots, position) in contents.Zip(LayOut(contents.Count)))
        {
            var tube = TakeTube();
            Shape(tube, slots.Length, position);
            tube.SetBalls(slots);
        }

        _stepTube = extraTubes is [.., var last] && last.Length < _capacity ? _tubes[^1] : null;
    }

    private void AddTube()
    {
        ClearSelection();
        addEmptyTubeNum += ExtraTubeGrows ? 1 : _capacity;
        Player.UseTube(1);

        var slots = (addEmptyTubeNum - 1) % _capacity + 1;
        var tube = _stepTube ?? MakeRoomForTube();
        Shape(tube, slots, tube.LocalPos);
        _stepTube = slots < _capacity ? tube : null;
        EventMgr.Trigger(GEvent.GE_AddTubeResult, true);
    }

    private TubeData MakeRoomForTube()
    {
        var added = TakeTube();
        foreach (var (tube, position) in _tubes.Zip(LayOut(_tubes.Count)))
        {
            tube.SetPos(position);
            tube.UpdateBallsPos();
        }

        return added;
    }

    private TubeData TakeTube()
    {
        var tube = PoolMgr.Instance.GetObject<TubeData>(TubeParentTran);
        tube.InjectGameManager(this);
        _tubes.Add(tube);
        return tube;
    }

    private void Shape(TubeData tube, int capacity, Vector2 position)
    {
        tube.SetCapacity(capacity);
        tube.SetPos(position);
        tube.SetSize(new Vector2(_curSkin.TubeWidth, ComputeTubeHeight(capacity)));
    }

    private List<Vector2> LayOut(int count)
    {
        _layout = new BoardLayout(_curSkin, count, ComputeTubeHeight(_capacity), JudgeSpecialRow, IsRaised: !TubixOne);
        UpdateScreenInfo();
        return _layout.ComputeTubePos();
    }

    private void UpdateScreenInfo()
    {
        _fittedScreen = Screen.Size;
        if (_layout is null)
        {
            return;
        }

        Debuger.LogWarning($"界面屏幕占比:{_layout.ScreenShare}");
        cameraSize = _layout.WidthSize(_fittedScreen);
        Camera.Main.Size = Math.Max(cameraSize, _layout.HeightSize);
        Debuger.Log($"--- cameraSize: {cameraSize} ");
    }

    private void Clear(bool isResetGame)
    {
        if (!isResetGame)
        {
            SkipReplay = 0;
            ReplayTimes = 0;
        }

        CloseGuide();
        ClearSelection();
        _tubes.ForEach(PoolMgr.Instance.RecycleObject);
        _tubes.Clear();
        _record.Clear();
        if (!(isResetGame && ExtraTubeGrows && TubixOne))
        {
            addEmptyTubeNum = 0;
        }

        _stepTube = null;
        undoStepNum = 0;
        sumStep = 0;
        _curGameWinFX?.Destroy();
        _curGameWinFX = null;
    }

    private void PauseGame(bool isMoving)
    {
        if (isMoving)
        {
            SlideBoardTo(new Vector2(0, -cameraSize * SlideCameraSizes));
        }
    }

    private void ResumeGame(bool isMoving)
    {
        if (isMoving)
        {
            SlideBoardTo(Vector2.Zero);
        }
    }

    private void SlideBoardTo(Vector2 position)
    {
        foreach (var parent in new[] { TubeParentTran, BallParentTran })
        {
            parent.KillTweens();
            parent.MoveTo(position, SlideSeconds);
        }
    }

    private void OnChangeTubeTheme() => _tubes.ForEach(tube => tube.SetSprite(ThemeConfig.Instance.CurrentConduit?.front_sprite));

    private void OnChangeBallTheme() => _tubes.ForEach(tube => tube.ChangeBallSkin());
}
