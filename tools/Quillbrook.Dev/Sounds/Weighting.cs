namespace Quillbrook.Dev.Sounds;

/// <summary>
/// Shapes a sound as the ear weighs its loudness: the rumble below about 40 Hz counts for nothing, and what lies above
/// about 2 kHz counts some 4 dB more, so that a hiss and a hum of equal power are not taken as equally loud.
/// </summary>
public static class Weighting
{
    private const double ShelfPitch = 1682;
    private const double ShelfGain = 4;
    private const double ShelfSlope = 0.7072;
    private const double RumblePitch = 38.1;
    private const double RumbleSlope = 0.5003;

    public static double[] Apply(double[] samples, int rate) =>
        Filter(Filter(samples, HighShelf(rate)), HighPass(rate));

    private static double[] HighShelf(int rate)
    {
        double amplitude = Math.Pow(10, ShelfGain / 40), angle = Math.Tau * ShelfPitch / rate;
        double cos = Math.Cos(angle), lift = 2 * Math.Sqrt(amplitude) * Math.Sin(angle) / (2 * ShelfSlope);
        double plus = amplitude + 1, minus = amplitude - 1;
        return
        [
            amplitude * (plus + (minus * cos) + lift), -2 * amplitude * (minus + (plus * cos)), amplitude * (plus + (minus * cos) - lift),
            plus - (minus * cos) + lift, 2 * (minus - (plus * cos)), plus - (minus * cos) - lift,
        ];
    }

    private static double[] HighPass(int rate)
    {
        double angle = Math.Tau * RumblePitch / rate, cos = Math.Cos(angle), alpha = Math.Sin(angle) / (2 * RumbleSlope);
        return [(1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha];
    }

    /// <param name="terms">Three feed-forward terms, then three feedback terms.</param>
    private static double[] Filter(double[] input, double[] terms)
    {
        double[] output = new double[input.Length];
        double in1 = 0, in2 = 0, out1 = 0, out2 = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double result = ((terms[0] * input[i]) + (terms[1] * in1) + (terms[2] * in2) - (terms[4] * out1) - (terms[5] * out2)) / terms[3];
            (in2, in1, out2, out1) = (in1, input[i], out1, result);
            output[i] = result;
        }

        return output;
    }
}
