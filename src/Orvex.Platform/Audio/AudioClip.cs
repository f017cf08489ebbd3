/*
 * Reads a WAV file into a clip whose samples Voice plays and whose length AudioSource uses for
 * timing. Load fetches the bytes and gives null if there are none, while Parse finds the format
 * and data chunks and throws InvalidDataException if they don't fit.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Orvex.Platform.Storage;

namespace Orvex.Platform.Audio;

/// <summary>A sound held in memory, read from a 16-bit PCM WAV file.</summary>
public sealed class AudioClip
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    private readonly ReadOnlyMemory<byte> _data;

    private AudioClip(string name, int channels, int sampleRate, ReadOnlyMemory<byte> data) =>
        (Name, Channels, SampleRate, _data) = (name, channels, sampleRate, data);

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// A frame is one sample per channel, so 96,000 stereo samples make 48,000 frames.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public TimeSpan Length => TimeSpan.FromSeconds((double)Frames / SampleRate);

    /// <summary>The samples, channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    /// <summary>Loads a packaged sound; null if there is none.</summary>
    public static AudioClip? Load(string path) => Resources.LoadBytes(path) is { } wav ? Parse(path, wav) : null;

    public static AudioClip Parse(string name, byte[] wav)
    {
        var format = Chunk(wav, "fmt "u8).Span;
        var data = Chunk(wav, "data"u8);
        // Matches little-endian fields: format 1 (PCM), one or two channels, ten bytes of any
        // value, then 16 bits per sample. A missing chunk comes back empty and fails here too.
        return format is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..] && !data.IsEmpty
            ? new AudioClip(name, format[2], BinaryPrimitives.ReadInt32LittleEndian(format[4..]), data)
            : throw new InvalidDataException($"{name} is not a 16-bit PCM WAV file.");
    }

    private static ReadOnlyMemory<byte> Chunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderSize; at + ChunkHeaderSize <= wav.Length;)
        {
            var start = at + ChunkHeaderSize;
            // The stated size is cut to the bytes that remain, so a truncated file yields a
            // shorter chunk.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + id.Length)), wav.Length - start);
            if (wav.AsSpan(at).StartsWith(id))
            {
                // This is a view of the array, not a copy, so the caller must not change the bytes
                // while the clip is in use.
                return wav.AsMemory(start, size);
            }

            // Chunks are padded to an even length: one of 5 bytes takes up 6.
            at = start + size + (size % 2);
        }

        return default;
    }
}
