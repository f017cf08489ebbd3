/*
 * Runs a private X server and reads its pixels straight from the file that it keeps them in. The
 * constructor starts the server, learns its display number, maps the file and finds the first
 * pixel; `Start` then points programs at that display. Whether a picture is up is judged by
 * counting the colours on a coarse grid of pixels, polled until the count fits or patience runs
 * out.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using System.Numerics;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>An Xvfb display whose pixels lie in a file, so that any program can be watched from outside without slowing it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    // The game's first window is 85% of the height, which on this screen is 540 by 960.
    private const int Width = 1280;
    private const int Height = 1130;

    /// <summary>
    /// Probing every 24th pixel both ways reads 54 by 48 points, 2592 in all, which is cheap enough
    /// to repeat every millisecond.
    /// </summary>
    private const int ProbePitch = 24;
    private const int FewestColoursOfAPicture = 5;
    private const int PaletteLengthOffset = 76;
    private const int PaletteEntrySize = 12;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tubix-screen-");
    private readonly Process _server;
    private readonly string _display;
    private readonly MemoryMappedFile _file;
    private readonly MemoryMappedViewAccessor _view;
    private readonly long _firstPixel;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-nocursor", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // The server writes its display number to standard output once it is ready, so this line
        // also waits for it. No line means that it quit, and its error output becomes the message.
        _display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";
        // Has to follow the wait above, since the server creates the file; `Single` throws unless
        // there is exactly one.
        _file = MemoryMappedFile.CreateFromFile(_folder.GetFiles().Single().FullName);
        _view = _file.CreateViewAccessor();
        // The pixels follow the header, whose first field is its own length, and the palette: 256
        // entries would take 3072 bytes.
        _firstPixel = ReadHeader(0) + (ReadHeader(PaletteLengthOffset) * PaletteEntrySize);
    }

    public Process Start(string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null, ["NO_AT_BRIDGE"] = "1" },
        })!;

    /// <summary>Waits until a window shows more than a blank ground.</summary>
    public void AwaitPicture() => Await(() => CountColours() >= FewestColoursOfAPicture, "No picture appeared.");

    /// <summary>
    /// One colour over the whole grid counts as blank. Two to four colours are neither blank nor a
    /// picture, so both waits go on.
    /// </summary>
    public void AwaitBlank() => Await(() => CountColours() == 1, "The screen did not clear.");

    /// <summary>Clicks a pixel of the game's window, which opens in the middle of the screen.</summary>
    public void Click(Vector2 pixel)
    {
        // Adds half of the space left around the window: 370 and 85 for one of 540 by 960.
        var at = pixel + (new Vector2(Width - HostSettings.Phone.Width, Height - HostSettings.Phone.Height) / 2);
        using var mouse = Start("xdotool", "mousemove", $"{at.X:0}", $"{at.Y:0}", "click", "1");
        mouse.WaitForExit();
    }

    public void Dispose()
    {
        _view.Dispose();
        _file.Dispose();
        // The server is ended before its folder is deleted, as it keeps its screen file there.
        _server.End();
        _folder.Delete(recursive: true);
    }

    private static void Await(Func<bool> condition, string failure)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException(failure);
            }
        }
    }

    /// <summary>
    /// Header fields are stored with the high byte first, the reverse of what a little-endian
    /// machine reads.
    /// </summary>
    private int ReadHeader(int offset) => BinaryPrimitives.ReverseEndianness(_view.ReadInt32(offset));

    private int CountColours()
    {
        HashSet<int> colours = [];
        for (var y = 0; y < Height; y += ProbePitch)
        {
            for (var x = 0; x < Width; x += ProbePitch)
            {
                // Four bytes a pixel, row after row with no padding. The values are only compared
                // for equality, so their byte order doesn't matter.
                colours.Add(_view.ReadInt32(_firstPixel + (((y * Width) + x) * sizeof(int))));
            }
        }

        return colours.Count;
    }
}
