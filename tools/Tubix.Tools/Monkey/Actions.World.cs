/*
 * Carries out the mischief that comes from outside the player's hands: absences, new window sizes,
 * restarts, clock changes, service trouble, network loss and published remote values.
 * Circumstances draws the windows, services and values, and AnySpan the lengths of time.
 */
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

// What the device and the services do.
internal sealed partial class Actions
{
    private void Pause()
    {
        var away = AnySpan();
        _announce($"leave for {away}");
        _game.LeaveFor(away);
    }

    private void Rotate()
    {
        var window = _circumstances.DrawWindow();
        _announce($"resize the window to {window}");
        _game.Resize(window);
        _game.Frames();
    }

    private void Restart()
    {
        var (kill, away) = (_dice.Toss(), AnySpan());
        _announce($"{(kill ? "kill" : "quit")} the game and start it {away} later");
        _game.Restart(kill, away);
    }

    private void SetClock()
    {
        var now = _game.Time.GetUtcNow() + (AnySpan() * _dice.Pick(-1, 1));
        _announce($"set the clock to {now:u}");
        _game.Time.Set(now);
        _game.Frames();
    }

    private void TroubleService()
    {
        var before = _game.StandIns.Settings;
        var after = _circumstances.Trouble(before);
        // Lists only what changed, by dropping each part of the new text that the old one also
        // has. A draw that leaves the settings as they were lists nothing.
        _announce($"change the services: {string.Join(", ", $"{after}".Split(", ").Except($"{before}".Split(", ")))}");
        _game.ChangeServices(_ => after);
    }

    private void SwitchNetwork()
    {
        // Switched before the announcement, which names the new state.
        _game.Device.IsNetworkReachable ^= true;
        _announce($"go {(_game.Device.IsNetworkReachable ? "online" : "offline")}");
        _game.Frames();
    }

    private void PublishRemoteValue()
    {
        var (key, json) = _circumstances.DrawRemoteValue();
        _announce($"publish {key} = {json}");
        _game.StandIns.RemoteConfig.Publish(key, json);
        _game.Frames();
    }

    /// <summary>
    /// The scale is drawn before the fraction, so a quarter of the spans stay below a minute; one
    /// even draw over 3000 days would hardly ever be that short.
    /// </summary>
    private TimeSpan AnySpan() =>
        _dice.NextDouble() * _dice.Pick(TimeSpan.FromMinutes(1), TimeSpan.FromDays(2), TimeSpan.FromDays(70), TimeSpan.FromDays(3000));
}
