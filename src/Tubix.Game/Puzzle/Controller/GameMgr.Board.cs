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
    private float tubeHeight;
    private (SkinConfig Skin, int Count, int Rows)? _fitted;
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

    public bool JudgeSpecialRow => IsDeepSpecialBoard(_curSkin);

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

        tubeHeight = ComputeTubeHeight(_capacity);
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
        foreach (var (slots, position) in contents.Zip(ComputeTubePos(contents.Count, _curSkin)))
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
        foreach (var (tube, position) in _tubes.Zip(ComputeTubePos(_tubes.Count, _curSkin)))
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

    /// <summary>Where <paramref name="count"/> tubes stand, in one row or two, with the camera fitted to them.</summary>
    public List<Vector2> ComputeTubePos(int count, SkinConfig skin)
    {
        var layout = Layout(count, skin);
        var positions = layout.ComputeTubePos();
        if (positions.Count > 0)
        {
            UpdateScreenInfo(skin, layout.FirstRowCount, layout.Rows);
        }

        return positions;
    }

    /// <summary>The centres of the bases of a row of tubes at a height, spread over at least an average row's width.</summary>
    public List<Vector2> TubeLayout(int count, float y) => [.. Layout(count, _curSkin).TubeLayout(count, y)];

    /// <summary>Sets the camera so that rows of <paramref name="count"/> tubes fit across the screen and fill their share of it.</summary>
    public void UpdateScreenInfo(SkinConfig skin, int count, int rows)
    {
        _fitted = (skin, count, rows);
        _fittedScreen = Screen.Size;
        var layout = Layout(count, skin);
        Debuger.LogWarning($"界面屏幕占比:{layout.ScreenShare}");
        cameraSize = layout.WidthSize(count, _fittedScreen);
        Camera.Main.Size = Math.Max(cameraSize, layout.HeightSize(rows));
        Debuger.Log($"--- cameraSize: {cameraSize} ");
    }

    private BoardLayout Layout(int count, SkinConfig skin) =>
        new(skin, count, tubeHeight, IsDeepSpecialBoard(skin), IsRaised: !TubixOne);

    private bool IsDeepSpecialBoard(SkinConfig skin) => IsSpecialMode && _capacity > skin.SpecialTubeDeep;

    private void Clear(bool isResetGame)
    {
        if (!isResetGame)
        {
            SkipReplay = 0;
            ReplayTimes = 0;
        }

        // A guide belongs to its board: left open, its hand and text would stay over the next one, and a replay would run it twice.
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
