using System.Diagnostics;
using System.Numerics;
using Orvex.Platform.Scene;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>
/// The published game in a window, with the music off. A windowless twin starts from the same save and makes the same moves,
/// which tells where to click and how long to wait.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private readonly VirtualScreen _screen;
    private readonly string _executable;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tubix-bench-");
    private readonly TestGame _twin;
    private Process? _process;

    public RealGame(VirtualScreen screen, string executable, int level)
    {
        (_screen, _executable) = (screen, executable);
        var setup = GameSetup.Plain.Disabling("music_config").Disabling("getcoins_config") with { Now = DateTimeOffset.Now };
        _twin = TestGame.AtHome(level, setup);
        _twin.Relaunch(whileClosed: () =>
        {
            foreach (var file in new DirectoryInfo(_twin.DataFolder).GetFiles())
            {
                file.CopyTo(Path.Combine(_folder.FullName, file.Name));
            }
        });
        _twin.Wait(1);
        File.WriteAllText(RemoteFile, $"{{{string.Join(',', setup.Remote.Select(value => $"\"{value.Key}\":{value.Value}"))}}}");
    }

    public Process Process => _process ?? throw new InvalidOperationException("The game is not running.");

    private string RemoteFile => Path.Combine(_folder.FullName, "remote.json");

    /// <summary>Starts the game and waits for its first picture.</summary>
    public RealGame Launch()
    {
        _process = _screen.Start(_executable, "--software", "--language", "en", "--data-dir", _folder.FullName, "--remote-config", RemoteFile);
        _screen.AwaitPicture();
        return this;
    }

    public RealGame Wait(double seconds)
    {
        _twin.Wait(seconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return this;
    }

    public RealGame Tap(string name) => TapAt(Player.CentreOf(_twin.Find(name)));

    /// <summary>Plays the level's solution.</summary>
    public RealGame Solve()
    {
        const double PourSeconds = 0.25;
        foreach (var tube in _twin.Solution.SelectMany(step => step).Select(index => _twin.Manager.Tubes[index]).ToList())
        {
            TapAt(Camera().WorldToScreen(tube.Node.ToWorld(new(0, tube.Height / 2)))).Wait(PourSeconds);
        }

        return this;

        Camera Camera() => _twin.Stage.Camera;
    }

    /// <summary>Ends the game and returns the level that it has saved, to show that the clicks arrived.</summary>
    public int QuitAndReadLevel()
    {
        Quit();
        _twin.Relaunch(whileClosed: () =>
        {
            foreach (var file in _folder.GetFiles())
            {
                file.CopyTo(Path.Combine(_twin.DataFolder, file.Name), overwrite: true);
            }
        });
        return _twin.Level;
    }

    public void Quit()
    {
        _process?.End();
        _process = null;
        _screen.AwaitBlank();
    }

    public void Dispose()
    {
        Quit();
        _twin.Dispose();
        _folder.Delete(recursive: true);
    }

    private RealGame TapAt(Vector2 position)
    {
        var display = _twin.Runtime.Display;
        _screen.Click(position with { Y = display.ScreenSize.Y - position.Y } * display.WindowSize / display.ScreenSize);
        _twin.TapAt(position);
        return this;
    }
}
