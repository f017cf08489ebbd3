/*
 * Plays a burst of sprites whose look at a given moment is computed from the elapsed time alone.
 * Showing the graphic rolls a new set of particles and starts a tween that writes the clock and
 * asks for a redraw; drawing then passes that clock to each particle. Hiding kills the tween,
 * which is found by its target.
 */
using System.Numerics;
using Orvex.Platform.Tweens;

namespace Orvex.Platform.Rendering;

/// <summary>A burst of particles that plays each time that it is shown and then, unless it loops, destroys its node.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Graphic
{
    private Particle[] _particles = [];
    private float _time;

    public bool Loops { get; init; }

    protected override void OnShown()
    {
        // Its own generator, so that the number of sparks never changes what the game draws next.
        var random = new Random(Dice.Range(0, int.MaxValue));
        _particles = [.. emitters.SelectMany(emitter => Enumerable.Range(0, emitter.Count).Select(_ => new Particle(emitter, random)))];
        _time = 0;

        // An upper bound on when the last particle dies: births up to 0.5 and lives up to 2 give
        // 2.5. Max throws on an empty sequence, so at least one emitter is needed.
        var length = emitters.Max(emitter => emitter.Birth.Max + emitter.Life.Max);
        // Running linearly from 0 to length over length makes the value the elapsed time. A loop
        // replays the same particles, which are rolled only on showing.
        Tween.Value(0, length, length, time => Redraw(ref _time, time))
            .SetEase(Ease.Linear)
            .SetLoops(Loops ? Tween.Forever : 1)
            .SetTarget(this)
            .OnComplete(Node.Destroy);
    }

    protected override void OnHidden() => Tween.Kill(this);

    protected override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            particle.Draw(painter, _time, Color);
        }
    }

    /// <summary>A particle's whole flight follows from what it drew at birth, so nothing is stepped from frame to frame.</summary>
    private sealed class Particle(Emitter emitter, Random random)
    {
        private readonly float _birth = Pick(emitter.Birth, random);
        private readonly float _life = Pick(emitter.Life, random);
        private readonly float _size = Pick(emitter.Size, random);
        private readonly float _spin = Pick(emitter.Spin, random);
        private readonly float _phase = random.NextSingle();
        private readonly Color _color = emitter.Colors[random.Next(emitter.Colors.Count)];
        private readonly Vector2 _origin = emitter.Area.Min + (emitter.Area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        /// <summary>
        /// Direction is in degrees anticlockwise from the right, so 90 flies up.
        /// </summary>
        private readonly Vector2 _velocity = Vector2.Transform(
            new Vector2(Pick(emitter.Speed, random), 0), Matrix3x2.CreateRotation(float.DegreesToRadians(Pick(emitter.Direction, random))));

        public void Draw(Painter painter, float time, Color tint)
        {
            var age = time - _birth;
            var progress = age / _life;
            if (progress is <= 0 or >= 1)
            {
                return;
            }

            // Depends on the emitter alone, so its particles all ask for one sprite size and
            // differ only in transform. With a greatest size of 20 and an end scale of 1.5 it is
            // 30.
            var largest = emitter.Size.Max * Math.Max(emitter.EndScale, 1);
            var scale = _size * float.Lerp(1, emitter.EndScale, Ease.OutQuad.Apply(progress)) / largest;
            // Swings between 1 and -1, squashing the sprite's height and mirroring it, as if it
            // tumbled.
            var flutter = emitter.Flutter > 0 ? float.CosPi(2 * (_phase + (emitter.Flutter * age))) : 1;
            var angle = _spin == 0 ? 0 : (_phase * 360) + (_spin * age);
            var transform = Matrix3x2.CreateScale(scale, scale * flutter) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            transform.Translation = PositionAt(age);

            var color = _color * tint;
            // Full until the last Fade share of life: with 0.25, progress 0.9 gives 0.4. A Fade of
            // 0 divides to infinity, which the minimum caps at 1.
            var alpha = color.A * Math.Min((1 - progress) / emitter.Fade, 1);
            var size = emitter.Sprite.Size * (largest / emitter.Sprite.Size.X);
            painter.DrawParticle(emitter.Sprite, size, transform, color.WithAlpha(alpha));
        }

        private static float Pick((float Min, float Max) range, Random random) => float.Lerp(range.Min, range.Max, random.NextSingle());

        private Vector2 PositionAt(float age)
        {
            if (emitter.Drag <= 0)
            {
                return _origin + (_velocity * age) + (emitter.Gravity * (age * age / 2));
            }

            // The velocity at which drag balances gravity: -100 with a drag of 2 gives -50. The
            // excess over it decays exponentially. Without drag this would divide by zero, hence
            // the branch above.
            var terminal = emitter.Gravity / emitter.Drag;
            return _origin + (terminal * age) + ((_velocity - terminal) * ((1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag));
        }
    }
}
