namespace Quillbrook.Dev.Sounds;

/// <summary>A mono recording in the making. Times are in seconds. What runs past the end of a loop comes in at its start.</summary>
public sealed class Clip(double duration, bool loops = false, int rate = 48000)
{
    /// <summary>About the time over which the ear judges the loudness of a short sound.</summary>
    private const double LoudnessWindow = 0.1;

    /// <summary>Leaves room for several sounds at once.</summary>
    private const double HighestPeak = 0.45;

    private const double FadeOut = 0.015;
    private const double EchoDamping = 0.45;

    /// <summary>Unrelated lengths, so that the echoes blur into a room and no pitch stands out.</summary>
    private static readonly double[] EchoDelays = [0.0431, 0.0533, 0.0617, 0.0719, 0.0839, 0.0971, 0.1129, 0.1307];

    private readonly double[] samples = new double[(int)Math.Round(duration * rate)];

    public double Duration => (double)samples.Length / rate;

    /// <summary>In decibels below full scale.</summary>
    public double Peak => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>The mean power of the loudest moment as the ear weighs it, in decibels below full scale.</summary>
    public double Loudness => Weighting.Apply(samples, rate).Chunk((int)(LoudnessWindow * rate)).Max(window => Power(window, LoudnessWindow * rate));

    /// <summary>The mean power of the whole as the ear weighs it, in decibels below full scale: what a loop sounds like at length.</summary>
    public double MeanLoudness => Power(Weighting.Apply(samples, rate), samples.Length);

    public Clip Add(double start, Timbre timbre, double gain = 1)
    {
        var wave = timbre.Start(rate);
        int first = (int)(start * rate);
        int count = Math.Min((int)(timbre.Length * rate), loops ? int.MaxValue : samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            samples[(first + i) % samples.Length] += gain * wave((double)i / rate);
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5", one every <paramref name="step"/> seconds.</summary>
    public Clip Run(double start, double step, string notes, Func<double, Timbre> instrument, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(start + (index * step), instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    /// <param name="decay">The time in which the echoes fall by 60 dB.</param>
    public Clip InRoom(double decay, double wetness)
    {
        double[] dry = [.. samples];
        foreach (double delay in EchoDelays)
        {
            double[] line = new double[(int)(delay * rate)];
            double feedback = Math.Pow(0.001, delay / decay);
            double damped = 0;

            // A loop is played once unheard, so that its start holds the echoes of its end.
            for (int i = 0, lead = loops ? dry.Length : 0; i < lead + dry.Length; i++)
            {
                damped = double.Lerp(line[i % line.Length], damped, EchoDamping);
                line[i % line.Length] = dry[i % dry.Length] + (damped * feedback);
                if (i >= lead)
                {
                    samples[i - lead] += damped * wetness / EchoDelays.Length;
                }
            }
        }

        return this;
    }

    /// <summary>Scales to a <see cref="Loudness"/>, or to less where the peak would be too high.</summary>
    public Clip Levelled(double loudness)
    {
        double gain = Math.Min(Math.Pow(10, (loudness - Loudness) / 20), HighestPeak / samples.Max(Math.Abs));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * (loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / (FadeOut * rate)));
        }

        return this;
    }

    /// <summary>A 16-bit PCM wave file.</summary>
    public byte[] ToWave()
    {
        const short Pcm = 1, Channels = 1, SampleSize = sizeof(short);
        const int FormatSize = 16, HeaderRest = 36;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderRest + (samples.Length * SampleSize));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(SampleSize * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleSize);
        foreach (double sample in samples)
        {
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        writer.Flush();
        return file.ToArray();
    }

    private static double Power(double[] part, double length) => 10 * Math.Log10(part.Sum(sample => sample * sample) / length);
}
