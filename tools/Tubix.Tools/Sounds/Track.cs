namespace Tubix.Tools.Sounds;

/// <summary>A recording in the making. In a loop, whatever rings past the end comes in again at the start, so there is no seam.</summary>
internal sealed class Track(double seconds, int sampleRate, int channelCount, bool loops = false)
{
    public int SampleRate => sampleRate;

    public double[][] Channels { get; } = [.. Enumerable.Range(0, channelCount).Select(_ => new double[(int)(seconds * sampleRate)])];

    public int Frames => Channels[0].Length;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Play(Instrument instrument, string note, double start, double held, double level = 1, double pan = 0)
    {
        var frequency = Pitch.Of(note);
        var first = (int)(start * sampleRate);
        double[] gains = channelCount == 1 ? [level] : [level * Math.Sqrt(1 - pan), level * Math.Sqrt(1 + pan)];
        for (var frame = 0; frame < (held + instrument.Release) * sampleRate && (loops || first + frame < Frames); frame++)
        {
            var sample = instrument.Sample(frequency, held, (double)frame / sampleRate);
            for (var channel = 0; channel < channelCount; channel++)
            {
                Channels[channel][(first + frame) % Frames] += sample * gains[channel];
            }
        }

        return this;
    }

    public Track InRoom(double wet)
    {
        for (var channel = 0; channel < channelCount; channel++)
        {
            var room = new Reverb(sampleRate, channel);
            if (loops)
            {
                // One silent round leaves the room ringing with the loop's end when its start is played.
                Array.ForEach(Channels[channel], sample => room.Echo(sample));
            }

            Channels[channel] = [.. Channels[channel].Select(sample => sample + (wet * room.Echo(sample)))];
        }

        return this;
    }

    public Track FadedOut(double fadeSeconds) => Shaped(frame => Math.Min(1, (Frames - 1 - frame) / (fadeSeconds * sampleRate)));

    /// <summary>Scales the track so that its loudest sample has this share of full scale.</summary>
    public Track PeakingAt(double peak)
    {
        var gain = peak / Channels.Max(channel => channel.Max(Math.Abs));
        return Shaped(_ => gain);
    }

    private Track Shaped(Func<int, double> gainAt)
    {
        for (var channel = 0; channel < channelCount; channel++)
        {
            Channels[channel] = [.. Channels[channel].Select((sample, frame) => sample * gainAt(frame))];
        }

        return this;
    }
}
