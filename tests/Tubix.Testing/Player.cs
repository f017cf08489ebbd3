using System.Numerics;
using System.Runtime.CompilerServices;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Testing;

/// <summary>
/// What a player can do with a <see cref="TestHost"/>: look, tap, drag, type and wait. Everything goes through real hit testing.
/// A node is named by the end of its path, with any steps left out: <c>"OkBtn"</c> or <c>"QuitView/OkBtn"</c>.
/// </summary>
internal static class Player
{
    extension<T>(T host) where T : TestHost
    {
        public T Frames(int count = 1)
        {
            for (var i = 0; i < count; i++)
            {
                host.RunFrame();
            }

            return host;
        }

        /// <summary>Lets some seconds of game time pass.</summary>
        public T Wait(double seconds) => host.Frames((int)Math.Ceiling((seconds * TestHost.FramesPerSecond) - 1e-6));

        public T WaitUntil(Func<bool> condition, double atMost = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var frames = 0; !condition(); frames++)
            {
                if (frames > atMost * TestHost.FramesPerSecond)
                {
                    throw new TestFailure($"Waited {atMost} s in vain for: {what}");
                }

                host.RunFrame();
            }

            return host;
        }

        /// <summary>Waits until a node can be tapped, as when a button is still popping in.</summary>
        public T WaitFor(string name, double atMost = 20) => host.WaitUntil(() => host.CanTap(name), atMost, $"a tappable \"{name}\"");

        /// <summary>The active nodes of a name.</summary>
        public IEnumerable<Node> FindAll(string name)
        {
            host.Runtime.MakeCurrent();
            var steps = name.Split('/');
            return host.Stage.Root.Tree().Where(node => node.IsActive && node.Name == steps[^1] && IsBelow(node, steps.AsSpan(..^1)));
        }

        /// <summary>The active node of a name; of several, the one that the pointer can reach, or else the last.</summary>
        public Node Find(string name)
        {
            var nodes = host.FindAll(name).ToList();
            return nodes.Find(host.CanTap) ?? nodes.LastOrDefault() ?? throw new TestFailure($"There is no \"{name}\" on screen.");
        }

        public bool IsShowing(string name) => host.FindAll(name).Any();

        /// <summary>The text of the first label shown on a node or below it.</summary>
        public string TextOf(string name) =>
            host.Find(name).InChildren<Label>().FirstOrDefault(label => label.IsShown)?.Text
                ?? throw new TestFailure($"\"{name}\" shows no text.");

        /// <summary>The labels on screen whose text doesn't fit, even shrunk.</summary>
        public IEnumerable<Label> OverflowingLabels() =>
            host.Stage.Root.InChildren<Label>().Where(label => label is { IsShown: true, Text.Length: > 0, Layout.Fits: false });

        public bool CanTap(string name) => host.FindAll(name).Any(host.CanTap);

        public bool CanTap(Node node) => node.IsActive && host.Hit(node) is { } hit && hit.IsWithin(node);

        public T Tap(string name) => host.Tap(host.Find(name));

        /// <summary>Taps the middle of a node; fails if it is hidden or covered.</summary>
        public T Tap(Node node) => host.CanTap(node)
            ? host.TapAt(CentreOf(node))
            : throw new TestFailure($"{node} can't be tapped: the pointer hits {host.Hit(node)?.ToString() ?? "nothing"} there.");

        /// <summary>Waits until a control can be tapped, and taps it.</summary>
        public T Choose(string name) => host.WaitFor(name).Tap(name);

        /// <summary>Presses and releases at a screen position, with a frame after each.</summary>
        public T TapAt(Vector2 position)
        {
            host.Pointer.Press(position);
            host.RunFrame();
            host.Pointer.Release(position);
            return host.Frames();
        }

        /// <summary>Moves the pointer, unpressed, onto the middle of a node, as a mouse does.</summary>
        public T Hover(string name)
        {
            host.Pointer.Move(CentreOf(host.Find(name)));
            return host.Frames();
        }

        /// <summary>Drags from the middle of a node by some screen pixels, y up.</summary>
        public T Drag(string name, float dx, float dy, double seconds = 0.25, double hold = 0) =>
            host.DragFrom(CentreOf(host.Find(name)), new Vector2(dx, dy), seconds, hold);

        /// <summary>Drags at an even speed. Holding still before letting go takes the flick out of it.</summary>
        public T DragFrom(Vector2 start, Vector2 offset, double seconds = 0.25, double hold = 0)
        {
            var steps = Math.Max((int)(seconds * TestHost.FramesPerSecond), 1);
            host.Pointer.Press(start);
            for (var step = 1; step <= steps; step++)
            {
                host.Pointer.Move(start + (offset * step / steps));
                host.RunFrame();
            }

            host.Wait(hold).Pointer.Release(start + offset);
            return host.Frames();
        }

        /// <summary>Rolls the wheel over the list that holds a node until the node is in the middle of it, or the list ends.</summary>
        public T ScrollTo(Node node)
        {
            var list = node.Parent?.InParents<ScrollView>() ?? throw new TestFailure($"{node} is not in a list.");
            var before = Vector2.NaN;
            while (CentreOf(node) != before && CentreOf(node).Y - CentreOf(list.Node).Y is var gap && Math.Abs(gap) > 150)
            {
                before = CentreOf(node);
                host.Pointer.Wheel(CentreOf(list.Node), Math.Sign(gap));
                host.RunFrame();
            }

            return host;
        }

        public T ScrollTo(string name) => host.ScrollTo(host.Find(name));

        /// <summary>Types into the field that has the keyboard.</summary>
        public T Type(string text)
        {
            if (!host.Device.IsTyping)
            {
                throw new TestFailure("No field has the keyboard.");
            }

            Keyboard.Current.Type(text);
            return host.Frames();
        }

        public T Press(Key key)
        {
            Keyboard.Current.Press(key);
            return host.Frames();
        }

        /// <summary>Taps a field, deletes what it holds and types a new text.</summary>
        public T Fill(Node field, string text)
        {
            var input = field.InChildren<TextInput>().First();
            host.Tap(input.Node).Press(Key.End);
            while (input.Text.Length > 0)
            {
                Keyboard.Current.Press(Key.Backspace);
            }

            return host.Type(text);
        }

        /// <summary>Rests some fingers on the screen for a while.</summary>
        public T HoldFingers(int count, double seconds = 0.1)
        {
            host.Pointer.ExtraFingers = count;
            host.Wait(seconds).Pointer.ExtraFingers = 0;
            return host.Frames();
        }

        /// <summary>Minimises the window for a while: focus goes, then the application pauses, and no frame runs.</summary>
        public T LeaveFor(TimeSpan away)
        {
            host.Runtime.SetFocus(false);
            host.Runtime.SetPaused(true);
            host.Time.Advance(away);
            host.Runtime.SetPaused(false);
            host.Runtime.SetFocus(true);
            return host.Frames();
        }

        public T Restart(bool kill = false, TimeSpan away = default)
        {
            host.Relaunch(kill, away);
            return host.Frames();
        }

        public PointerRouter Pointer
        {
            get
            {
                host.Runtime.MakeCurrent();
                return PointerRouter.Current;
            }
        }

        private Node? Hit(Node node) => host.Pointer.HitTest(CentreOf(node));
    }

    /// <summary>The screen position of the middle of a node's tap area, or of its rectangle.</summary>
    public static Vector2 CentreOf(Node node)
    {
        node.Stage.UpdateLayout();
        var area = node.TryGet<BoxCollider>()?.Bounds ?? (node as UiRect)?.Bounds ?? default;
        return node.Stage.Camera.WorldToScreen(node.ToWorld(area.Centre));
    }

    private static bool IsBelow(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node.Parent is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
