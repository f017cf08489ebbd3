/*
 * Writes the header fields in the fixed order that WAV demands, then the samples.
 */
namespace Tubix.Tools.Sounds;

/// <summary>Writes a track as a 16-bit PCM WAV file.</summary>
internal static class WavFile
{
    private const short Pcm = 1;
    private const int FormatSize = 16;
    /// <summary>
    /// The bytes between the RIFF size field and the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk, 8 for the data chunk's header.
    /// </summary>
    private const int SizeOfHeaders = 36;

    public static void Write(string path, Track track)
    {
        var frameSize = track.Channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(SizeOfHeaders + (track.Frames * frameSize));
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)track.Channels.Length);
        file.Write(track.SampleRate);
        file.Write(track.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(track.Frames * frameSize);
        for (var frame = 0; frame < track.Frames; frame++)
        {
            foreach (var channel in track.Channels)
            {
                // A sample outside the 16-bit range throws instead of wrapping round, so tracks
                // must be scaled beforehand.
                file.Write(checked((short)Math.Round(channel[frame] * short.MaxValue)));
            }
        }
    }
}
