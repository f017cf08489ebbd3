/*
 * Tests the scene renderer by its pixels, from the sorted display list through whole and partial
 * redraws down to the blitter and its caches. Many tests build a canvas on the stage of _host,
 * step it with Frames and let DrawChanges patch a 540 by 960 bitmap, which must then equal, byte
 * for byte, the same scene drawn whole by Draw. Screen bundles a renderer with such a bitmap,
 * Shade counts how often it is drawn, and AssertAsWholePicture does the comparing. Canvas
 * positions count from the centre with y upwards, two units to a pixel, so (0, 600) lands on pixel
 * (270, 180).
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using SkiaSharp;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Opaque ARGB for red 30, green 60, blue 200. Having full alpha, it isn't changed by
    /// premultiplying, so a pixel left alone in BGRA memory reads back as this same number when its
    /// four bytes are cast to a uint.
    /// </summary>
    private const uint Ground = 0xFF1E3CC8;

    /// <summary>
    /// xUnit builds a new instance for every test case and disposes it afterwards, so no scene
    /// leaks from one test, or one InlineData row, into another.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sorting_orders_masks_and_groups_decide_each_pixel()
    {
        // The red box is far larger than its 200-unit window, so only the mask limits it: the
        // window covers pixel rows 130 up to 230, and row 240 must show the ground. The ground
        // comes last in the tree yet lies behind the ball, because its own canvas has order -20
        // against the ball's -10.
        _host.Stage.Add(Make.Canvas("ui", 0,
            new UiRect("window", Make.Box("red", Color.Hex(0xFF0000)).Sized(1080, 1920)).Sized(200, 200).At(0, 600).With(new Mask()),
            Make.Box("faint", Color.White).Sized(200, 200).At(0, -600).With(new Group { Alpha = 0.5f }),
            Make.Box("ground", Color.Hex(0x0000FF)).Stretched().With(new Canvas(-20))));
        _host.Stage.Add(new Node("ball").With(new SpriteRenderer(Sprite.Load("art/balls/classic/1")) { SortingOrder = -10 }));

        using var picture = _host.Render();

        Assert.Equal(SKColors.Red, picture.GetPixel(270, 180));
        Assert.Equal(SKColors.Blue, picture.GetPixel(270, 240));
        // White at alpha 0.5 over a blue without red gives 0.5 * 255 = 127.5, and the range allows
        // for rounding either way.
        Assert.InRange(picture.GetPixel(270, 780).Red, 127, 129);
        Assert.True(picture.GetPixel(270, 480) is { Red: > 180, Blue: < 140 });
    }

    /// <summary>
    /// Each count gives two boxes per high canvas and one per low one, so 3 makes 9 entries and 40
    /// makes 120. The longer list matters because .NET's Array.Sort is unstable, which a list short
    /// enough for its insertion sort doesn't show.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Higher_orders_are_listed_later_and_equal_ones_in_the_order_of_the_tree(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _host.Stage.Add(Make.Canvas($"high {i}", 5, Make.Box("box", Color.White), Make.Box("box", Color.White)));
        }

        for (var i = 0; i < count; i++)
        {
            _host.Stage.Add(Make.Canvas($"low {i}", 1, Make.Box("box", Color.White)));
        }

        var entries = new DisplayList(forDrawing: true).Collect(_host.Stage).ToArray();
        Assert.Equal(3 * count, entries.Length);
        var keys = entries.Select(entry => (entry.Order, entry.Index)).ToArray();
        // Tuples compare by Order first and Index second, so this one check covers both the layers
        // and the ties within them; the next one rules out two entries sharing a key, which
        // sorting alone would let pass.
        Assert.Equal(keys.Order(), keys);
        Assert.Equal(keys.Length, keys.Distinct().Count());
    }

    /// <summary>
    /// The changes build on each other and must run in this order: a fade back needs the fade
    /// before it, and "panel/new" can only be moved once it has been added. Both scenes get every
    /// change, and the entries must agree in node, order, index and placement.
    /// </summary>
    [Fact]
    public void A_list_kept_from_frame_to_frame_takes_over_only_the_branches_that_stayed_and_lists_as_a_fresh_walk_would()
    {
        // The same scene on a second stage is listed afresh after each change, to show what the kept list should hold.
        using var twin = new TestHost();
        var (fresh, kept) = (Build(twin), Build(_host));
        (string Name, Action<Node> Change)[] changes =
        [
            ("nothing", _ => { }),
            ("a leaf turns", root => root.Child("panel/row/ball").Rotation = 30),
            ("its parent moves", root => root.Child("panel/row").LocalPosition += new Vector2(40, -25)),
            ("a graphic's colour", root => root.Get<Image>("panel/row/card").Color = new Color(1, 0.5f, 0.5f, 1)),
            ("a fade to nothing", root => root.Get<Group>("panel").Alpha = 0),
            ("the fade back", root => root.Get<Group>("panel").Alpha = 1),
            ("a canvas's order", root => root.Get<Canvas>("front").SortingOrder = -3),
            ("a graphic's order", root => root.Get<Image>("panel/row/card").SortingOrder = 4),
            ("a scale to nothing", root => root.Child("panel/row").SetScale(0)),
            ("the scale back", root => root.Child("panel/row").SetScale(1)),
            ("a branch switched off", root => root.Child("panel/row").SetActive(false)),
            ("and on", root => root.Child("panel/row").SetActive(true)),
            ("a new child", root => root.Child("panel").Add(Make.Box("new", Color.White).Sized(50, 50))),
            ("a child moved to the back", root => root.Child("panel/new").SiblingIndex = 0),
            ("a mask resized", root => ((UiRect)root.Child("panel/window")).Size = new Vector2(90, 60)),
            ("a button pressed down", root => root.Child("panel/button").Get<Button>().Interactable = false),
            ("a branch destroyed", root => root.Child("panel/window").Destroy()),
        ];

        var list = new DisplayList(forDrawing: true);
        // This first walk gives the list a state to compare with; without it, the first change
        // would be judged against nothing.
        list.Collect(_host.Stage);
        foreach (var (name, change) in changes)
        {
            // Two runtimes live side by side here, so each is made current before its own scene is
            // changed and stepped.
            twin.Runtime.MakeCurrent();
            change(fresh);
            twin.Frames();
            _host.Runtime.MakeCurrent();
            change(kept);
            _host.Frames();
            var listed = list.Collect(_host.Stage).ToArray();
            Assert.Equal(Describe(name, new DisplayList(forDrawing: true).Collect(twin.Stage).ToArray()), Describe(name, listed));
            // Turning one leaf must leave all other entries marked as before. This is the step
            // that would catch a list that gives the right entries only because it walks
            // everything again.
            if (name == "a leaf turns")
            {
                Assert.Equal(["ball"], listed.Where(entry => !entry.IsAsBefore).Select(entry => ((Graphic)entry.Target).Node.Name));
            }
        }

        static Node Build(TestHost host)
        {
            host.Runtime.MakeCurrent();
            var root = host.Stage.Add(Make.Canvas("ui", 0,
                Make.Box("ground", Color.Hex(0x224466)).Stretched(),
                new UiRect("panel",
                    new UiRect("row",
                        Make.Image("card", "art/ui/card").Sized(300, 200),
                        new UiRect("ball").With(new Image { Sprite = Sprite.Load("art/balls/classic/1") }).Sized(80, 80).At(100, 0)),
                    new UiRect("window", Make.Box("inside", Color.Hex(0xFF0000)).Sized(400, 400)).Sized(200, 200).At(0, 300).With(new Mask()),
                    Make.Button("button", "Play").At(0, -300)).Sized(800, 1200).With(new Group()),
                Make.Canvas("front", 2, Make.Box("veil", Color.Black.WithAlpha(0.3f)).Sized(100, 100))));
            host.Frames();
            return root;
        }

        static string[] Describe(string change, DisplayList.Entry[] entries) =>
            [.. entries.Select(entry => $"after {change}: {((Graphic)entry.Target).Node} {entry.Order} {entry.Index} {entry.Placement}")];
    }

    /// <summary>
    /// The card's animation takes 0.25 seconds, so the loop of 30 frames covers both it and the
    /// sharper picture drawn at rest. After that the bitmap isn't touched again until it is
    /// compared.
    /// </summary>
    [Fact]
    public void After_an_animation_the_picture_sharpens_and_then_nothing_is_drawn_or_allocated()
    {
        var card = Make.Image("card", "art/ui/card").Sized(800, 600).Holding(Make.Caption("text", "Level 12", 60)).Scaled(0.3f);
        _host.Stage.Add(
            Make.Canvas("ui", 0, card, Make.ScrollList("list", out _, 0, Make.Button("row", "Row")).Sized(300, 200).At(0, 700)));
        card.ScaleTo(1.2f, 0.25f);
        using var window = new SKBitmap(540, 960);
        using var surface = SKSurface.Create(window.Info, window.GetPixels());
        var canvas = surface.Canvas;

        for (var frame = 0; frame < 30; frame++)
        {
            if (_host.Frames().Stage.NeedsDrawing)
            {
                _host.Draw(canvas, still: false);
            }
        }

        // The count is kept per thread, so work on other threads doesn't disturb it. It spans only
        // the wait, in which the scene, with its list and button, must step for two seconds
        // without allocating a byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(_host.Stage.NeedsDrawing);

        // A fresh still picture of the same scene is the measure: equal bytes prove that the last
        // frame drawn in the loop was already the sharp one.
        using var sharp = _host.Render();
        Assert.True(sharp.GetPixelSpan().SequenceEqual(window.GetPixelSpan()));
    }

    [Fact]
    public void A_picture_drawn_whole_while_its_size_changes_is_sharpened_by_the_changes_drawn_after()
    {
        // Alone on the screen, the card changes all that there is, and so each frame of its animation is drawn whole.
        var card = Make.Image("card", "art/ui/card").Sized(300, 200).Scaled(0.5f);
        _host.Stage.Add(Make.Canvas("ui", 0, card));
        using var screen = new Screen(_host.Runtime);
        card.ScaleTo(1.7f, 0.25f);

        for (var frame = 0; frame < 30; frame++)
        {
            if (_host.Frames().Stage.NeedsDrawing)
            {
                screen.DrawChanges();
            }
        }

        Assert.False(_host.Stage.NeedsDrawing);
        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    [Fact]
    public void Drawing_only_what_changed_leaves_the_pixels_of_a_whole_picture()
    {
        UiRect card, text, glow;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("card", "art/ui/card").Sized(500, 300).At(-100, 200).Keep(out card),
            Make.Caption("text", "Level 12", 70).At(-80, 210).Keep(out text),
            Make.Box("glow", Color.Hex(0xFF8800).WithAlpha(0.6f), cornerRadius: 30).Sized(240, 160).At(150, -300).Keep(out glow)));
        var ball = _host.Stage.Add(new Node("ball").With(new SpriteRenderer(Sprite.Load("art/balls/classic/1")) { SortingOrder = 5 }));
        // The steps run on one scene and their effects add up. They cover moves by fractions of a
        // unit, a turn, a mirrored scale, new text, colour and order, switching off and
        // destroying; the text is destroyed last because an earlier step still writes to it.
        Action[] changes =
        [
            () => glow.LocalPosition += new Vector2(-137.3f, 291.7f),
            () => ball.Rotation = 33,
            () => (ball.LocalPosition, ball.LocalScale) = (new Vector2(-1.3f, 2.05f), new Vector2(1.7f, -1.2f)),
            () => text.Get<Label>().Text = "Level 13",
            () => card.Get<Image>().Color = new Color(1, 0.5f, 0.5f, 0.8f),
            () => card.Get<Image>().SortingOrder = 1,
            () => ball.SetActive(false),
            () => glow.LocalScale = new Vector2(1.5f, 0.5f),
            () => text.Destroy(),
        ];

        using var renderer = new Renderer(_host.Runtime);
        using var window = new SKBitmap(540, 960);
        using var whole = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        using var wholeCanvas = new SKCanvas(whole);
        renderer.Draw(canvas);
        for (var step = 0; step < changes.Length; step++)
        {
            changes[step]();
            // Counting areas guards against a step that changed nothing to be seen, for which the
            // two pictures would be equal without any partial drawing.
            var areas = 0;

            // A picture that changed size is sharpened in the frame after.
            for (var frame = 0; frame < 3 && _host.Frames().Stage.NeedsDrawing; frame++)
            {
                // The loop's condition runs Frames before asking, so each step moves the stage on
                // at least once, and at most three times.
                areas += renderer.DrawChanges(canvas).Length;
            }

            renderer.Draw(wholeCanvas);
            Assert.True(areas > 0, $"Nothing was drawn after change {step}.");
            Assert.True(whole.GetPixelSpan().SequenceEqual(window.GetPixelSpan()), $"The pictures differ after change {step}.");
        }
    }

    [Fact]
    public void What_stays_still_under_a_moving_graphic_is_drawn_again_once_it_changes()
    {
        UiRect card, spark;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("card", "art/ui/card").Sized(700, 500).Keep(out card),
            Make.Box("spark", Color.Hex(0xFFCC00).WithAlpha(0.7f), cornerRadius: 20).Sized(200, 200).Keep(out spark)));
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 8; frame++)
        {
            spark.LocalPosition = new Vector2(frame * 13, frame * 7);
            // The card keeps one colour for five frames while the spark crosses it, then turns
            // reddish in frame 5. Anything kept of the still layers below the spark is out of date
            // from then on, and using it would leave a white card in the window.
            card.Get<Image>().Color = frame < 5 ? Color.White : new Color(1, 0.4f, 0.4f, 1);
            _host.Frames();
            screen.DrawChanges();
        }

        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    /// <summary>
    /// The share bounds the total area: 0.25 over 90 frames allows as much as 22.5 whole windows,
    /// and 1 over 150 frames allows 150. The lower bound of 1 fails a screen on which nothing was
    /// drawn again.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25, 90)]
    [InlineData(true, 1, 150)]
    public void A_screen_with_moving_parts_draws_only_around_them_and_as_a_whole_picture_would(bool isWon, double mostShare, int frames)
    {
        // A twin of the game draws each frame whole, for the pictures to match in every frame, not only once all has settled.
        using var game = isWon ? TestGame.AtLevel(2, GameSetup.Plain).Win() : TestGame.AtHome(level: 30);
        using var twin = isWon ? TestGame.AtLevel(2, GameSetup.Plain).Win() : TestGame.AtHome(level: 30);
        using var renderer = new Renderer(game.Runtime);
        using var twinRenderer = new Renderer(twin.Runtime);
        using var window = new SKBitmap(HostSettings.Phone.Width, HostSettings.Phone.Height);
        using var whole = new SKBitmap(window.Info);
        using var surface = SKSurface.Create(window.Info, window.GetPixels());
        using var wholeSurface = SKSurface.Create(whole.Info, whole.GetPixels());
        renderer.Draw(surface.Canvas);
        twinRenderer.Draw(wholeSurface.Canvas);
        var drawn = 0L;
        for (var frame = 0; frame < frames; frame++)
        {
            twin.Frames();
            if (game.Frames().Stage.NeedsDrawing)
            {
                foreach (var area in renderer.DrawChanges(surface.Canvas))
                {
                    drawn += (long)area.Width * area.Height;
                }
            }

            twinRenderer.Draw(wholeSurface.Canvas);
            Assert.True(whole.GetPixelSpan().SequenceEqual(window.GetPixelSpan()), $"The pictures differ in frame {frame}.");
        }

        Assert.InRange(drawn, 1, window.Width * window.Height * frames * mostShare);
    }

    [Fact]
    public void Sparks_far_apart_are_drawn_again_each_where_it_is_and_as_a_whole_picture_would()
    {
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("card", "art/ui/card").Sized(700, 500)));
        var spark = Sprite.Load("art/effects/spark");
        // Both emitters fix speed, life and size by giving equal ends of each range, which leaves
        // those no room for chance. The directions 40 and 220 degrees are opposite, which drives
        // the two sparks straight apart.
        Emitter Shot(float degrees) => new(spark, 1) { Direction = (degrees, degrees), Speed = (4, 4), Life = (5, 5), Size = (0.6f, 0.6f) };
        _host.Stage.Add(new Node("sparks").With(new Canvas(1)).With(new ParticleEffect(Shot(40), Shot(220))));
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 40; frame++)
        {
            _host.Frames();
            // The first area replaces the empty box instead of joining it, because Union would
            // count the empty one's corner at (0, 0) and stretch the box to the window's corner.
            // From frame 20 the areas drawn must come to less than a quarter of the box around
            // them.
            var (drawn, bounds) = (0L, SKRectI.Empty);
            foreach (var area in screen.DrawChanges())
            {
                (drawn, bounds) = (drawn + ((long)area.Width * area.Height), bounds.IsEmpty ? area : SKRectI.Union(bounds, area));
            }

            // Once the two have flown apart, the box around both is mostly space between them.
            Assert.True(frame < 20 || drawn * 4 < (long)bounds.Width * bounds.Height, $"{drawn} pixels drawn within {bounds}.");
        }

        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    [Fact]
    public void What_turns_under_an_opaque_card_draws_as_a_whole_picture_would()
    {
        UiRect rays, card;
        // The card's odd size and position put its edges between pixels, where it covers only in
        // part, so the turning rays must still be drawn there.
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("glow", "art/ui/glow").Sized(900, 900),
            Make.Image("rays", "art/ui/rays").Sized(1000, 1000).Keep(out rays)
                .Set<Graphic>(graphic => graphic.Color = Color.White.WithAlpha(0.55f)),
            Make.Image("card", "art/ui/tile").Sized(613.3f, 277.7f).At(11.3f, -40.6f).Keep(out card),
            Make.Box("shade", Color.Hex(0xFF8800).WithAlpha(0.5f), cornerRadius: 30).Sized(300, 120).At(40, -30)));
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 12; frame++)
        {
            // A card that grows is drawn smoothly from a bitmap of another size until it comes to rest.
            rays.Rotation = frame * 2.7f;
            // The scale grows from 1 to 1.222 in frame 6 and then stays, which leaves five more
            // frames for the card to be drawn sharply.
            card.LocalScale = new Vector2(1 + (Math.Min(frame, 6) * 0.037f));
            _host.Frames();
            screen.DrawChanges();
        }

        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    /// <summary>
    /// The half-transparent shade fills the window and changes colour in each frame, so the one
    /// area drawn is the whole window. Even then the painter still has to tell the shade what the
    /// opaque card above it covers.
    /// </summary>
    [Fact]
    public void A_change_over_most_of_the_window_still_spares_what_opaque_graphics_hide()
    {
        var shade = new Shade();
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            new UiRect("shade").Stretched().With(shade),
            Make.Image("card", "art/ui/tile").Sized(600, 300)));
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 4; frame++)
        {
            shade.Color = new Color(1, 0.1f * frame, 0, 0.5f);
            _host.Frames();
            Assert.Equal([SKRectI.Create(540, 960)], screen.DrawChanges().ToArray());
            Assert.True(shade.Covered > 0, $"Nothing was said to cover the shade in frame {frame}.");
        }

        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    /// <summary>
    /// The rays stand still at 17 degrees, and only the spark moves, by 18.5 pixels across and 11.5
    /// up in each frame. Each redraw therefore starts somewhere inside the rays' rows, and must
    /// read the same bitmap pixels as a drawing of all rows does.
    /// </summary>
    [Fact]
    public void Turned_light_drawn_again_within_part_of_its_rows_reads_the_bitmap_as_a_whole_picture_does()
    {
        UiRect rays, spark;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Image("rays", "art/ui/rays").Sized(1000, 1000).Keep(out rays)
                .Set<Graphic>(graphic => graphic.Color = Color.White.WithAlpha(0.55f)),
            new UiRect("spark").Sized(60, 60).With(new Shade { Color = Color.Hex(0xFFCC00).WithAlpha(0.5f) }).Keep(out spark)));
        rays.Rotation = 17;
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 6; frame++)
        {
            spark.LocalPosition = new Vector2(frame * 37, frame * 23);
            _host.Frames();
            screen.DrawChanges();
            AssertAsWholePicture(screen.Renderer, screen.Window);
        }
    }

    [Fact]
    public void A_veil_over_the_whole_window_hides_what_moves_under_it_without_being_read_again_until_it_changes()
    {
        UiRect spark;
        var veil = new Shade { Color = Color.Hex(0x336699), IsSolid = true };
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            new UiRect("spark").Sized(40, 40).With(new Shade { Color = Color.White }).Keep(out spark),
            new UiRect("veil").Stretched().With(veil)));
        using var screen = new Screen(_host.Runtime);
        var reads = veil.OpacityReads;

        for (var frame = 0; frame < 4; frame++)
        {
            spark.LocalPosition = new Vector2(frame * 30, 0);
            _host.Frames();
            Assert.Empty(screen.DrawChanges().ToArray());
        }

        Assert.Equal(reads, veil.OpacityReads);
        // At alpha 0.5 IsOpaque turns false, so what the renderer knew of the veil no longer holds
        // and the spark below must show through.
        veil.Color = veil.Color.WithAlpha(0.5f);
        _host.Frames();
        Assert.NotEmpty(screen.DrawChanges().ToArray());
        AssertAsWholePicture(screen.Renderer, screen.Window);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_moves_behind_an_opaque_card_draws_nothing_until_it_comes_out(bool isRoundedBox)
    {
        UiRect spark;
        var card = isRoundedBox ? Make.Box("card", Color.Hex(0xF4EEFF), cornerRadius: 40) : Make.Image("card", "art/ui/tile");
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            new UiRect("spark").Sized(40, 40).With(new Shade { Color = Color.White.WithAlpha(0.5f) }).Keep(out spark),
            card.Sized(600, 300)));
        using var screen = new Screen(_host.Runtime);

        // By the 30th frame it is still well inside the card's opaque middle; by the 40th it reaches past the edge.
        for (var frame = 0; frame < 45; frame++)
        {
            spark.LocalPosition = new Vector2(-200 + (frame * 12), 0);
            _host.Frames();
            var drawn = screen.DrawChanges().Length;
            // The spark's right edge is at -200 + 360 + 20 = 180 in frame 30 and at 300, the
            // card's edge, in frame 40. Where the opaque middle ends in between isn't laid down,
            // so those ten frames may draw or not; before them nothing may be drawn, and after
            // them something must be.
            Assert.True(frame is >= 30 and < 40 || (frame < 30) == (drawn == 0), $"{drawn} areas were drawn in frame {frame}.");
        }

        AssertAsWholePicture(screen.Renderer, screen.Window);

        // Across a corner, where the card has no opaque middle.
        for (var step = 0; step < 8; step++)
        {
            // The spark's centre goes from (250, 100) to (334, 184) and passes the card's corner
            // at (300, 150) on the way. A cover that took the rounded corner for opaque would
            // leave the spark missing there.
            spark.LocalPosition = new Vector2(250 + (step * 12), 100 + (step * 12));
            _host.Frames();
            screen.DrawChanges();
            AssertAsWholePicture(screen.Renderer, screen.Window);
        }
    }

    [Fact]
    public void A_rounded_box_squeezed_past_nothing_hides_no_more_than_it_draws()
    {
        UiRect spark;
        // Insets of 60 on both sides of a slot 10 wide leave the box a width of 10 - 120 = -110.
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            new UiRect("spark").Sized(20, 20).With(new Shade { Color = Color.White.WithAlpha(0.5f) }).Keep(out spark),
            new UiRect("slot").Sized(10, 300).Holding(Make.Box("mark", Color.Hex(0xF4EEFF), cornerRadius: 40).Stretched(60, 0, 60, 0))));
        using var screen = new Screen(_host.Runtime);

        // The box is 110 units wide and drawn as a plain one; the spark passes beside it.
        for (var frame = 0; frame < 10; frame++)
        {
            // The spark spans 60 to 80 across, five units clear of the box's edge at 55. If the
            // box claimed to hide anything beyond what it paints, the spark would be missing from
            // the window.
            spark.LocalPosition = new Vector2(70, -100 + (frame * 20));
            _host.Frames();
            screen.DrawChanges();
            AssertAsWholePicture(screen.Renderer, screen.Window);
        }
    }

    [Fact]
    public void What_lies_on_an_opaque_card_that_stays_as_it_is_is_not_drawn_again_while_light_turns_under_it()
    {
        // Each shade lies on its own card, and the counts tell them apart: the first may rest
        // while the rays turn below, but the second has a half-transparent box across its card's
        // edge and is expected to be drawn in every frame.
        var (onStill, onEdged) = (new Shade { Color = Color.Hex(0xFFCC00).WithAlpha(0.6f) }, new Shade { Color = Color.Hex(0x33CC66) });
        UiRect rays, card, spark;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("glow", "art/ui/glow").Sized(900, 900),
            Make.Image("rays", "art/ui/rays").Sized(1400, 1400).Keep(out rays),
            Make.Image("card", "art/ui/tile").Sized(600, 300).At(0, 300).Keep(out card),
            new UiRect("label").Sized(300, 100).At(0, 300).With(onStill),
            Make.Image("badge", "art/ui/dot").Sized(60, 60).At(300, 300),
            Make.Image("other card", "art/ui/tile").Sized(600, 300).At(0, -300),
            new UiRect("other label").Sized(300, 100).At(0, -300).With(onEdged),
            Make.Box("box on its edge", Color.Hex(0xFF8800).WithAlpha(0.5f), cornerRadius: 10).Sized(80, 80).At(-300, -300),
            new UiRect("spark").Sized(80, 80).At(-600, 300).With(new Shade { Color = Color.White.WithAlpha(0.5f) }).Keep(out spark)));
        using var renderer = new Renderer(_host.Runtime);
        using var wholeRenderer = new Renderer(_host.Runtime);
        using var window = new SKBitmap(540, 960);
        using var whole = new SKBitmap(540, 960);
        using var surface = SKSurface.Create(window.Info, window.GetPixels());
        using var wholeSurface = SKSurface.Create(whole.Info, whole.GetPixels());
        renderer.Draw(surface.Canvas);

        // The frames after the first sharpen what it drew from bitmaps of other sizes.
        for (var frame = 0; frame < 3; frame++)
        {
            // The angles -3, -2 and -1 keep the rays turning up to the next loop, whose first
            // frame sets 0, so the checks there start with a frame that does change.
            rays.Rotation = frame - 3;
            _host.Frames();
            renderer.DrawChanges(surface.Canvas);
        }

        for (var frame = 0; frame < 14; frame++)
        {
            // The first card changes colour once and a spark crosses it: only then is the label on it drawn again.
            rays.Rotation = frame * 2.7f;
            card.Get<Image>().Color = frame >= 9 ? new Color(1, 0.8f, 0.8f, 1) : Color.White;
            // The spark crosses the label at -40, 0 and 40 in frames 4 to 6. In frame 7 it jumps
            // back to -600, and the label is drawn once more to clear it away, which is why the
            // frames expected below run to 7.
            spark.LocalPosition = new Vector2(frame is >= 4 and < 7 ? (frame - 5) * 40 : -600, 300);
            // The counts are taken anew in each frame because the whole picture at the end of the
            // loop may draw the same two shades and raise them.
            var (still, edged) = (onStill.Draws, onEdged.Draws);
            _host.Frames();
            renderer.DrawChanges(surface.Canvas);
            var isChanged = frame is >= 4 and <= 7 or 9;
            Assert.True(isChanged == (onStill.Draws > still), $"The label was {(isChanged ? "not " : "")}drawn again in frame {frame}.");
            Assert.True(onEdged.Draws > edged, $"The label on the card with a box on its edge wasn't drawn again in frame {frame}.");

            wholeRenderer.Draw(wholeSurface.Canvas, still: true);
            Assert.True(whole.GetPixelSpan().SequenceEqual(window.GetPixelSpan()), $"The pictures differ in frame {frame}.");
        }
    }

    [Fact]
    public void What_lies_under_the_opaque_middle_of_a_pop_up_is_not_drawn_again_while_light_turns_on_both()
    {
        var (hidden, showing) = (new Shade { Color = Color.Hex(0xFFCC00) }, new Shade { Color = Color.Hex(0x33CC66) });
        UiRect light, popUpLight;
        // The hidden shade spans -150 to -50 in height, within the pop-up's -300 to 300; the
        // showing one lies at 450 to 550, above it. The pop-up's own light turns on top and its
        // corners swing over the hidden shade, yet the opaque card between them makes drawing that
        // shade needless.
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("light", "art/ui/rays").Sized(1400, 1400).Keep(out light),
            new UiRect("under the pop-up").Sized(300, 100).At(0, -100).With(hidden),
            new UiRect("beside the pop-up").Sized(300, 100).At(0, 500).With(showing),
            Make.Box("dim", Color.Black.WithAlpha(0.6f)).Stretched(),
            Make.Image("pop-up", "art/ui/tile").Sized(800, 600),
            Make.Image("pop-up light", "art/ui/rays").Sized(300, 300).At(0, 100).Keep(out popUpLight)));
        using var screen = new Screen(_host.Runtime);
        using var whole = new Screen(_host.Runtime);
        for (var frame = 0; frame < 3; frame++)
        {
            _host.Frames();
            screen.DrawChanges();
        }

        // Using frame + 1 turns both lights away from 0 already in the first pass; with plain
        // frame, that pass would change nothing and the shade beside the pop-up wouldn't be drawn.
        for (var frame = 0; frame < 10; frame++)
        {
            (light.Rotation, popUpLight.Rotation) = ((frame + 1) * 2.7f, (frame + 1) * -3.1f);
            var (before, beside) = (hidden.Draws, showing.Draws);
            _host.Frames();
            screen.DrawChanges();
            Assert.Equal(before, hidden.Draws);
            Assert.True(showing.Draws > beside, $"What the pop-up doesn't hide wasn't drawn again in frame {frame}.");

            whole.Renderer.Draw(whole.Canvas, still: true);
            Assert.True(whole.Window.GetPixelSpan().SequenceEqual(screen.Window.GetPixelSpan()), $"The pictures differ in frame {frame}.");
        }
    }

    [Theory]
    [InlineData(30, 1.4f, 1.4f)]
    [InlineData(200, -0.7f, 0.5f)]
    [InlineData(0, 3, 3)]
    public void The_blitter_turns_tints_and_clips_as_Skia_does(float degrees, float scaleX, float scaleY)
    {
        using var renderer = new Renderer(_host.Runtime);
        var ball = renderer.Rasterise(Sprite.Load("art/balls/classic/3"), 64)!;
        // Read from left to right: the bitmap's middle goes to the origin, is scaled and turned
        // there, and then goes to (70, 50). Numerics multiplies row vectors, so the leftmost
        // matrix applies first, and another order would turn the ball about its corner.
        var matrix = Matrix3x2.CreateTranslation(-32, -32) * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(70, 50);
        var tint = new Color(0.4f, 1, 0.8f, 0.8f);

        var ours = Picture(canvas =>
        {
            using var blitter = new Blitter();
            blitter.Begin(canvas);
            Assert.True(blitter.TryDraw(ball, matrix, tint, [], out _));
        });
        var skias = Picture(canvas =>
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate) };
            canvas.SetMatrix(matrix.ToSkia());
            canvas.DrawImage(ball, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });

        Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 0, 6);

        static byte[] Picture(Action<SKCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(100, 100));
            surface.Canvas.Clear(SKColors.Navy);
            // The clip keeps the top 20 rows out of bounds for both; a blitter that ignored it
            // would paint the larger balls over them and fail.
            surface.Canvas.ClipRect(SKRect.Create(0, 20, 100, 80));
            draw(surface.Canvas);
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Theory]
    [InlineData("art/ui/rays", 550, 45, 1, 1)]
    [InlineData("art/ui/rays", 37, 200, -0.7f, 0.7f)]
    [InlineData("art/effects/spark", 43, 91, 2.5f, 2.5f)]
    [InlineData("art/ui/glow", 121, 0, 1, 1)]
    public void A_white_bitmap_read_from_its_alpha_draws_the_same_pixels_within_its_reach(
        string art, int side, float degrees, float scaleX, float scaleY)
    {
        using var renderer = new Renderer(_host.Runtime);
        var bitmap = renderer.Rasterise(Sprite.Load(art), side)!;
        var matrix = Matrix3x2.CreateTranslation(-side / 2f, -side / 2f) * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(270.3f, 300.7f);

        foreach (var tint in (Color[])[Color.White.WithAlpha(0.55f), new Color(1, 0.2f, 0.1f, 1), new Color(0.3f, 0.9f, 0.5f, 0.8f)])
        {
            // Picture sets this through the out argument, and the plain drawing runs second, so
            // the reach checked below is the plain one's.
            var reach = default(Rect);
            var (fast, plain) = (Picture(readsWhiteAsAlpha: true), Picture(readsWhiteAsAlpha: false));
            Assert.True(fast.AsSpan().SequenceEqual(plain), $"{art} in {tint} differs.");

            // The rays fill a circle, which a turned square's corners lie well outside.
            var touched = fast.Chunk(4).Index()
                .Where(pixel => pixel.Item[1] != 60).Select(pixel => new Vector2(pixel.Index % 540, pixel.Index / 540));
            // Picture bytes come in fours with green second in both RGBA and BGRA, and the
            // background's green is 60, so a pixel with any other green has been drawn on. With
            // 540 pixels to a row, index 1081 is pixel (1, 2).
            Assert.True(touched.Count() > side, $"{art} drew next to nothing.");
            Assert.All(touched, pixel => Assert.True(reach.Contains(pixel + new Vector2(0.5f)), $"{pixel} is out of reach."));
            // For a side of 550 at 45 degrees the limit is 552, while the box around the turned
            // square would be about 778 wide. So the reach has to follow the circle that the rays
            // fill.
            Assert.True(art != "art/ui/rays" || reach.Width <= (side * Math.Abs(scaleX)) + 2, $"{reach} is wider than the rays.");

            byte[] Picture(bool readsWhiteAsAlpha)
            {
                using var surface = SKSurface.Create(new SKImageInfo(540, 960));
                surface.Canvas.Clear(new SKColor(30, 60, 200));
                using var blitter = new Blitter { ReadsWhiteAsAlpha = readsWhiteAsAlpha };
                blitter.Begin(surface.Canvas);
                Assert.True(blitter.TryDraw(bitmap, matrix, tint, [], out reach));
                return surface.PeekPixels().GetPixelSpan().ToArray();
            }
        }
    }

    [Theory]
    [InlineData(1000, 0, 1)]
    [InlineData(1000, 37.5f, -1)]
    [InlineData(2600, 200, 1)]
    [InlineData(90, 11, 1)]
    public void Rays_drawn_from_their_shape_in_memory_look_as_skia_draws_them(float size, float degrees, float mirror)
    {
        UiRect rays;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x3A2466)).Stretched(),
            new UiRect("rays").Sized(size, size).At(31.4f, 120.7f).With(new Rays { Color = Color.White.WithAlpha(0.55f) }).Keep(out rays)));
        (rays.Rotation, rays.LocalScale) = (degrees, new Vector2(mirror, 1));
        using var renderer = new Renderer(_host.Runtime);

        // Skia alone draws into pixels of the other order. Ours round down as the blitter's bitmaps do, and blend a ray's edge over
        // a pixel and a half, as a turned picture of them would be smoothed.
        var (ours, skias) = (Picture(SKColorType.Bgra8888), Picture(SKColorType.Rgba8888));
        var differences = ours.Zip(skias, (a, b) => Math.Abs(a.Red - b.Red)).ToArray();
        // Two pictures drawn by the same code would be equal, so without this check the tolerances
        // below would pass with the ray drawing never used.
        Assert.True(differences.Count(difference => difference > 0) > 100, "Both pictures came from Skia.");
        Assert.InRange(differences.Average(), 0, 1);
        // Of the 518,400 pixels at most 2,592, one in 200, may differ by more than 8; the blended
        // edges need that room, and the last check holds even them to 32.
        Assert.InRange(differences.Count(difference => difference > 8), 0, differences.Length / 200);
        Assert.InRange(differences.Max(), 0, 32);

        SKColor[] Picture(SKColorType type)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(540, 960, type, SKAlphaType.Premul));
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
            renderer.Draw(surface.Canvas);
            // Pixels gives colours whatever the order in memory, so the red values compare
            // although the two bitmaps are laid out differently.
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void Rays_keep_their_tables_while_they_are_drawn_and_give_them_up_once_they_are_not()
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var blitter = new Blitter();
        var (staying, going) = (new object(), new object());
        for (var frame = 1; frame <= 4; frame++)
        {
            (blitter.Frame, var radius) = (frame, 200 + (frame * 10));
            blitter.Begin(surface.Canvas);
            // The radius grows from 210 to 240 and the angle changes too, so the tables must be
            // kept for the owner though its rays are never the same twice.
            Assert.True(blitter.TryDrawRays(staying, new Vector2(270, 300), radius, frame * 0.01f, 12, Color.White, [], out _));
            if (frame == 1)
            {
                Assert.True(blitter.TryDrawRays(going, new Vector2(100, 700), 90, 0, 12, Color.White, [], out _));
            }
        }

        Assert.True(blitter.KeepsRaysFor(staying));
        Assert.False(blitter.KeepsRaysFor(going));
    }

    [Fact]
    public void Turning_rays_under_a_card_and_a_moving_spark_draw_as_a_whole_picture_would()
    {
        UiRect rays, spark;
        _host.Stage.Add(Make.Canvas("ui", 0,
            Make.Box("ground", Color.Hex(0x224466)).Stretched(),
            Make.Image("glow", "art/ui/glow").Sized(900, 900),
            new UiRect("rays").Sized(1100, 1100).At(0, 300).With(new Rays { Color = Color.White.WithAlpha(0.55f) }).Keep(out rays),
            Make.Image("card", "art/ui/tile").Sized(600, 300).At(0, 300),
            new UiRect("spark").Sized(60, 60).With(new Shade { Color = Color.Hex(0xFFCC00).WithAlpha(0.5f) }).Keep(out spark)));
        using var screen = new Screen(_host.Runtime);

        for (var frame = 0; frame < 8; frame++)
        {
            rays.Rotation = -frame * 0.33f;
            spark.LocalPosition = new Vector2(-400 + (frame * 97), 300 + (frame * 23));
            _host.Frames();
            // The rays reach 275 pixels about their centre, 330 pixels down; the spark moves within them after the first frame.
            foreach (var area in screen.DrawChanges())
            {
                // That is from 330 - 275 = 55 to 330 + 275 = 605, with one pixel to spare at each
                // end for smoothed edges.
                Assert.True(frame == 0 || (area.Top >= 54 && area.Bottom <= 606), $"{area} reaches beyond the rays.");
            }

            AssertAsWholePicture(screen.Renderer, screen.Window);
        }
    }

    [Fact]
    public void The_blitter_leaves_pixels_that_will_be_covered_as_they_are()
    {
        using var renderer = new Renderer(_host.Runtime);
        var rays = renderer.Rasterise(Sprite.Load("art/ui/rays"), 400)!;
        var matrix = Matrix3x2.CreateTranslation(-200, -200) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(270, 300);
        // The second and third covers overlap, and all three lie over the turned rays. Right and
        // bottom edges are exclusive, so the first cover ends with column 340 and row 262.
        SKRectI[] covered = [new(200, 150, 341, 263), new(100, 290, 500, 303), new(150, 295, 170, 400)];
        var (open, hidden) = (Picture([]), Picture(covered));

        for (var y = 0; y < 600; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var isCovered = covered.Any(rect => rect.Contains(x, y));
                Assert.Equal(isCovered ? Ground : open[(y * 540) + x], hidden[(y * 540) + x]);
            }
        }

        // Shows that the rays do reach into the first cover, without which leaving it untouched
        // would prove nothing.
        Assert.Contains(open.Where((_, i) => covered[0].Contains(i % 540, i / 540)), pixel => pixel != Ground);

        uint[] Picture(SKRectI[] covers)
        {
            using var surface = SKSurface.Create(new SKImageInfo(540, 600));
            surface.Canvas.Clear(new SKColor(Ground));
            using var blitter = new Blitter();
            blitter.Begin(surface.Canvas);
            Assert.True(blitter.TryDraw(rays, matrix, Color.White.WithAlpha(0.55f), covers, out _));
            return MemoryMarshal.Cast<byte, uint>(surface.PeekPixels().GetPixelSpan()).ToArray();
        }
    }

    [Fact]
    public void A_turned_picture_kept_from_frame_to_frame_lays_the_pixels_that_drawing_it_again_would()
    {
        using var renderer = new Renderer(_host.Runtime);
        var star = renderer.Rasterise(Sprite.Load("art/ui/star"), 84)!;
        var matrix = Matrix3x2.CreateTranslation(-42, -42) * Matrix3x2.CreateRotation(0.28f) * Matrix3x2.CreateTranslation(98.3f, 134.2f);
        var tint = new Color(1, 0.9f, 0.7f, 0.9f);
        using var kept = new Blitter();
        SKRectI[] covered = [new(90, 120, 130, 128)];
        for (var frame = 0; frame < 4; frame++)
        {
            kept.Frame = frame;
            // A new blitter has nothing kept, so its picture is the measure for the one that lives
            // through four frames with the same bitmap, matrix, tint and covers.
            Assert.Equal(Picture(new Blitter(), covered), Picture(kept, covered));
        }

        // Following a picture that moves in every frame costs no garbage once the blitter has made room for it.
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        kept.Begin(surface.Canvas);
        // The count starts in frame 5, just before its drawing, so frame 4 may still make room.
        // The star moves one pixel to the right per frame, and its centre ends at 98.3 + 39 =
        // 137.3, which keeps it whole within the 200 pixels.
        var allocated = 0L;
        for (var frame = 4; frame < 40; frame++)
        {
            (kept.Frame, allocated) = (frame, frame == 5 ? GC.GetAllocatedBytesForCurrentThread() : allocated);
            Assert.True(kept.TryDraw(star, matrix * Matrix3x2.CreateTranslation(frame, 0), tint, [], out _));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        byte[] Picture(Blitter blitter, SKRectI[] covers)
        {
            using var surface = SKSurface.Create(new SKImageInfo(200, 200));
            surface.Canvas.Clear(new SKColor(Ground));
            blitter.Begin(surface.Canvas);
            Assert.True(blitter.TryDraw(star, matrix, tint, covers, out _));
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void A_still_turned_picture_is_kept_while_sparks_move_about_it_in_every_frame()
    {
        using var renderer = new Renderer(_host.Runtime);
        var star = renderer.Rasterise(Sprite.Load("art/ui/star"), 84)!;
        var spark = renderer.Rasterise(Sprite.Load("art/effects/spark"), 24)!;
        var matrix = Matrix3x2.CreateTranslation(-42, -42) * Matrix3x2.CreateRotation(0.28f) * Matrix3x2.CreateTranslation(98.3f, 134.2f);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        using var blitter = new Blitter();
        blitter.Begin(surface.Canvas);
        for (var frame = 0; frame < 4; frame++)
        {
            // A frame first measures what changed, the sparks, under a clip that draws nothing; then it draws the picture, and the
            // sparks over it.
            blitter.Frame = frame;
            var saved = surface.Canvas.Save();
            surface.Canvas.ClipRect(SKRect.Empty);
            Sparks(frame);
            surface.Canvas.RestoreToCount(saved);
            Assert.True(blitter.TryDraw(star, matrix, Color.White, [], out _));
            Sparks(frame);
        }

        // Each frame draws 40 sparks around one star, and the star, which alone stays the same,
        // must not be pushed out by them.
        Assert.True(blitter.Keeps(star));

        void Sparks(int frame)
        {
            for (var i = 0; i < 20; i++)
            {
                var flight = Matrix3x2.CreateRotation(frame + i) * Matrix3x2.CreateTranslation(20 + (8 * i), 40 + (4 * frame));
                Assert.True(blitter.TryDraw(spark, flight, Color.White, [], out _));
            }
        }
    }

    [Fact]
    public void An_opaque_core_holds_only_opaque_pixels_and_most_of_a_rounded_card()
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // The layers make the hard cases: a shadow at alpha 80 that shows below the card, the
        // opaque card itself, and a pale spot at alpha 120, which leaves the pixels on the card
        // opaque.
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 80) })
        {
            surface.Canvas.DrawRoundRect(new SKRect(10, 20, 290, 196), 30, 30, paint);
            paint.Color = new SKColor(90, 70, 220);
            surface.Canvas.DrawRoundRect(new SKRect(10, 10, 290, 180), 30, 30, paint);
            paint.Color = new SKColor(255, 255, 255, 120);
            surface.Canvas.DrawCircle(80, 60, 12, paint);
        }

        using var card = surface.Snapshot().ToRasterImage();
        using var cores = new OpaqueCores();
        var core = cores.Of(card);

        using var pixels = card.PeekPixels();
        var alphas = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (var y = core.Top; y < core.Bottom; y++)
        {
            for (var x = core.Left; x < core.Right; x++)
            {
                // In little-endian memory alpha is the top byte in both RGBA and BGRA, and a row
                // holds 300 pixels without padding.
                Assert.Equal(0xFFu, alphas[(y * 300) + x] >> 24);
            }
        }

        // An empty core would pass the loops above without a check, so its area must be at least
        // 240 * 150 * 0.7 = 25,200 pixels, and at most the card's 280 * 170 = 47,600.
        Assert.InRange((long)core.Width * core.Height, 240 * 150 * 0.7, 280 * 170);
    }

    [Fact]
    public void Every_packaged_picture_draws_something()
    {
        var root = _host.Runtime.Options.ResourceFolder;
        using var renderer = new Renderer(_host.Runtime);

        // Turns each file path into the name that Sprite.Load takes, without extension and with
        // forward slashes, such as art/ui/card. Comparing with true makes a picture that can't be
        // rasterised, where the result is null, count as blank too.
        var blank = Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Where(path => renderer.Rasterise(Sprite.Load(path), 24)?.PeekPixels().GetPixelSpan().ContainsAnyExcept((byte)0) != true);

        Assert.Empty(blank);
    }

    /// <summary>A renderer and the window that it draws on, which holds its first picture, drawn whole.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly SKSurface _surface;

        public Screen(Runtime runtime)
        {
            (Renderer, Window) = (new Renderer(runtime), new SKBitmap(540, 960));
            // The surface paints straight into the bitmap's memory, so Window shows each drawing
            // at once with no copying.
            _surface = SKSurface.Create(Window.Info, Window.GetPixels());
            Renderer.Draw(Canvas);
        }

        public Renderer Renderer { get; }

        public SKBitmap Window { get; }

        public SKCanvas Canvas => _surface.Canvas;

        public ReadOnlySpan<SKRectI> DrawChanges() => Renderer.DrawChanges(Canvas);

        public void Dispose()
        {
            // The surface goes first, as it points into the memory that Window frees.
            _surface.Dispose();
            Window.Dispose();
            Renderer.Dispose();
        }
    }

    /// <summary>
    /// A fill over its whole rectangle, which counts its drawings and notes how many covers the last one had; and counts how often the
    /// renderer asks whether it is opaque, which it is when solid and of an opaque colour.
    /// </summary>
    private sealed class Shade : Graphic
    {
        /// <summary>
        /// False unless set, so even a shade of full alpha is reported as not opaque.
        /// </summary>
        public bool IsSolid { get; init; }

        public int Covered { get; private set; }

        public int Draws { get; private set; }

        public int OpacityReads { get; private set; }

        internal override bool IsOpaque
        {
            get
            {
                // Reading the property changes the count, so a test must not read it itself
                // between two readings of OpacityReads.
                OpacityReads++;
                return IsSolid && Color.A >= 1;
            }
        }

        protected override void Draw(Painter painter)
        {
            (Covered, Draws) = (painter.Covered.Length, Draws + 1);
            painter.FillRect(Bounds, Color);
        }
    }

    /// <summary>
    /// Draws the stage as it stands now into a new bitmap with the given renderer, and asks for
    /// equal bytes, so a single channel off by one fails. The window must have been brought up to
    /// date by DrawChanges first.
    /// </summary>
    private static void AssertAsWholePicture(Renderer renderer, SKBitmap window)
    {
        using var whole = new SKBitmap(window.Info);
        using var wholeSurface = SKSurface.Create(whole.Info, whole.GetPixels());
        renderer.Draw(wholeSurface.Canvas);
        Assert.True(whole.GetPixelSpan().SequenceEqual(window.GetPixelSpan()));
    }
}
