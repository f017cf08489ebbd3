using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Orvex.Platform.Storage;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>
/// The published game in a window, with the music off. A windowless twin starts from the same save and makes the same moves,
/// which tells where to click and how long to wait.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const double GlanceSeconds = 0.15;

    private readonly VirtualScreen _screen;
    private readonly string _executable;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tubix-bench-");
    private readonly TestGame _twin;
    private Process? _process;

    public RealGame(VirtualScreen screen, string executable, int level, GameSetup? setup = null)
    {
        (_screen, _executable) = (screen, executable);
        setup = (setup ?? GameSetup.Plain).Disabling("music_config") with { Now = DateTimeOffset.Now };
        _twin = TestGame.AtHome(level, setup);
        _twin.Relaunch(whileClosed: () => CopySave(_twin.DataFolder, _folder.FullName));
        _twin.Wait(1);

        var remote = JsonNode.Parse(Resources.LoadText("remote_config")!)!;
        foreach (var (key, json) in setup.Remote)
        {
            remote[key] = JsonNode.Parse(json);
        }

        File.WriteAllText(RemoteFile, remote.ToJsonString());
    }

    public Process Process => _process ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The windowless twin, which knows what the real game shows.</summary>
    public TestGame Twin => _twin;

    private string RemoteFile => Path.Combine(_folder.FullName, "remote.json");

    /// <summary>Starts the game and waits for its first picture.</summary>
    public RealGame Launch()
    {
        _process = _screen.Start(
            _executable, "--software", "--language", "en", "--data-dir", _folder.FullName, "--remote-config", RemoteFile);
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
        foreach (var step in _twin.Solution)
        {
            TapTube(step[0]).Wait(GlanceSeconds).TapTube(step[1]);
            while (_twin.Manager.IsOnMoving)
            {
                Wait(GlanceSeconds);
            }

            Wait(GlanceSeconds);
        }

        return this;
    }

    /// <summary>Ends the game and returns the level that it has saved, to show that the clicks arrived.</summary>
    public int QuitAndReadLevel()
    {
        Quit();
        _twin.Relaunch(whileClosed: () => CopySave(_folder.FullName, _twin.DataFolder));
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

    private static void CopySave(string from, string to)
    {
        foreach (var file in new DirectoryInfo(from).GetFiles())
        {
            file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
        }
    }

    private RealGame TapTube(int index) => TapAt(_twin.PlaceOfTube(index));

    private RealGame TapAt(Vector2 position)
    {
        var display = _twin.Runtime.Display;
        _screen.Click(position with { Y = display.ScreenSize.Y - position.Y } * display.WindowSize / display.ScreenSize);
        _twin.TapAt(position);
        return this;
    }
}
