/*
 * Renders the tracks one after another, writes each as a WAV file into the Audio subfolder of the
 * output folder, and prints its length.
 */
using System.CommandLine;

namespace Tubix.Tools.Sounds;

/// <summary>The <c>sounds</c> command: synthesises the game's three effects and its music.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var output = ResourcesOption.Create();
        Command command = new("sounds", "Synthesise the sound effects and the music.") { output };
        // CreateSubdirectory also accepts a folder that already exists, so the command can be run
        // again.
        command.SetAction(parsed => Run(parsed.GetRequiredValue(output).CreateSubdirectory("Audio")));
        return command;
    }

    private static void Run(DirectoryInfo folder)
    {
        Save("ball", SoundEffects.Ball());
        Save("btnclk", SoundEffects.Click());
        Save("success", SoundEffects.Success());
        Save("bgm", Music.Loop());

        void Save(string name, Track track)
        {
            WavFile.Write(Path.Combine(folder.FullName, $"{name}.wav"), track);
            // Without the cast, whole-number division would show 0.16 s as 0.
            Console.WriteLine($"{name,-8}{(double)track.Frames / track.SampleRate,6:F2} s");
        }
    }
}
