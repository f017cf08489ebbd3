/*
 * Keeps the tube's balls as a stack and derives its free slots and positions from the ball count,
 * the capacity and the skin's measures. The setup has an order: InjectGameManager comes before
 * anything that reads the skin, SetCapacity before SetBalls, and SetSize before TopPos is used,
 * since that depends on Height. Pushing or popping a ball changes only the stack; placing it on
 * screen is a separate step.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A tube on the board: a stack of balls, the slots that they rest in, and the rules by which they move.</summary>
internal sealed partial class TubeData : ObjectData, ITube, IPos, ISize, IOnClick
{
    private readonly Stack<BallData> _balls = [];
    private IGameManager _manager = null!;
    private BaseClick _click = null!;
    private int _capacity;

    /// <summary>The balls, from the top down.</summary>
    public IReadOnlyCollection<BallData> Balls => _balls;

    public float Height { get; private set; }

    public int RemianCount => _capacity - _balls.Count;

    public bool IsEmpty => _balls.Count == 0;

    /// <summary>
    /// Throws on an empty tube, so check IsEmpty first.
    /// </summary>
    public IBall TopBall => _balls.Peek();

    public Vector2 LocalPos => Node.LocalPosition;

    public Vector2 BottomPos => LocalPos;

    /// <summary>
    /// Measured from the mouth in ball radii: a TopPosPercent of 0.5 puts the point 1.5 radii above
    /// it.
    /// </summary>
    public Vector2 TopPos => BottomPos + new Vector2(0, Height + Skin.BallRadius * (Skin.TopPosPercent + 1));

    /// <summary>
    /// Slots count from 0, so the ball count is also the next free slot: three balls give slot 3,
    /// the fourth. In a full tube the point lies one slot too high, so check RemianCount before
    /// using it.
    /// </summary>
    public Vector2 ImportBallPos => SlotPos(_balls.Count);

    protected override EPrefab Prefab => EPrefab.Tube;

    private static bool IsDaily => GData.Mode == E_GameMode.DailyChallenge;

    private SkinConfig Skin => _manager.CurrentSkin;

    public override void Init(Node parent)
    {
        base.Init(parent);
        _click = Node.GetOrAttach<Mono_IClick_Box2d>().Inject(this);
    }

    public override void Enable()
    {
        base.Enable();
        _click.Enable();
        // Read on each Enable, so a tube coming back from the pool picks up a theme chosen
        // meanwhile.
        SetSprite(ThemeConfig.Instance.CurrentConduit?.front_sprite);
        (MovingCount, _runningPours) = (0, 0);
    }

    public override void Disable()
    {
        // Includes balls still flying in, since Import pushes them at launch.
        while (_balls.TryPop(out var ball))
        {
            PoolMgr.Instance.RecycleObject(ball);
        }

        _click.Disable();
        base.Disable();
    }

    public ITube InjectGameManager(IGameManager manager)
    {
        _manager = manager;
        return this;
    }

    public void SetCapacity(int capacity) => _capacity = capacity;

    /// <summary>Moves the tube and its slots. The balls stay where they are until <see cref="UpdateBallsPos"/>.</summary>
    public void SetPos(Vector2 position) => Node.LocalPosition = position;

    public void SetSize(Vector2 size)
    {
        Renderer.Size = size;
        Height = size.Y;
        _click.OnUpdateSize(size);
    }

    public void SetEnable(bool enable) => _click.SetEnable(enable);

    /// <summary>The middle of a slot, counting from 0 at the bottom.</summary>
    public Vector2 SlotPos(int slot) =>
        BottomPos + new Vector2(0, Skin.TubeBorder + Skin.BallSpace + Skin.BallRadius + slot * (2 * Skin.BallRadius + Skin.BallSpace));

    public void SetBalls(IList<int> colours)
    {
        // The list starts at the top slot, so it is walked backwards to push the bottom ball first
        // and leave the top one on the stack's top.
        foreach (var (fromTop, colour) in colours.Index().Reverse().Where(slot => slot.Item > 0))
        {
            var ball = _manager.GetBall();
            // With a capacity of 4, entry 3 goes to slot 0 and entry 0 to slot 3. Empty entries
            // leave gaps that last until UpdateBallsPos.
            ball.SetPos(SlotPos(_capacity - 1 - fromTop));
            ball.SetInfo(colour);
            // A daily level starts with each ball hidden; the hidden-colour rule spares the one in
            // the top slot.
            ball.SetQuestionState(IsDaily || (fromTop > 0 && _manager.IsQuestionRule), duration: 0);
            _balls.Push(ball);
        }
    }

    public void UpdateBallsPos()
    {
        // A stack enumerates from the top, so reversing it gives the bottom ball slot 0.
        foreach (var (slot, ball) in _balls.Reverse().Index())
        {
            ball.SetPos(SlotPos(slot));
        }
    }

    /// <summary>
    /// Accepts only BallData, as the cast throws on another IBall. Room and position are left to
    /// the caller.
    /// </summary>
    public void PushToTube(IBall ball) => _balls.Push((BallData)ball);

    public void ChangeBallSkin()
    {
        foreach (var ball in _balls)
        {
            ball.ChangeSkin();
        }
    }
}
