namespace Quillbrook.Dev.Sounds;

/// <summary>Pitches are in hertz and times in seconds. A decay is the time in which a sound falls to about a third.</summary>
public static class Instruments
{
    /// <summary>After so many decays a sound is 60 dB down.</summary>
    private const double AudibleDecays = 7;

    public static Timbre Wood(double pitch) => Struck(pitch, 0.002, 0.075, (1, 1), (3.9, 0.2));

    public static Timbre Knock(double pitch) => Struck(pitch, 0.001, 0.013, (1, 1), (2.3, 0.4));

    public static Timbre Chime(double pitch) => Struck(pitch, 0.003, 0.16, (1, 1), (2, 0.25), (3, 0.1), (4.2, 0.04));

    /// <summary>A small disc of brass: bright, with the uneven partials of a plate, and a ring that lingers.</summary>
    public static Timbre Coin(double pitch) => Struck(pitch, 0.001, 0.1, (1, 1), (2.32, 0.45), (4.25, 0.2), (6.63, 0.08));

    public static Timbre Clink(double pitch) => Struck(pitch, 0.001, 0.045, (1, 1), (1.51, 0.4), (2.76, 0.25));

    public static Timbre Kalimba(double pitch) => Struck(pitch, 0.006, 0.6, (1, 1), (2, 0.16), (3, 0.07), (5.4, 0.025));

    public static Timbre Harp(double pitch) => Struck(pitch, 0.009, 0.7, (1, 1), (2, 0.38), (3, 0.16), (4, 0.07), (5, 0.03));

    public static Timbre Bass(double pitch) => Struck(pitch, 0.02, 0.95, (1, 1), (2, 0.45), (3, 0.15));

    /// <summary>A breathy held note whose vibrato grows.</summary>
    public static Timbre Flute(double pitch, double length) => new(length + 0.25, _ => time =>
    {
        double phase = (Math.Tau * pitch * time) + (pitch * 0.0007 * Math.Min(1, time) * Math.Sin(Math.Tau * 4.8 * time));
        double swell = Rise(time / 0.09) * Rise((length + 0.25 - time) / 0.35) * Math.Exp(-time / 3);
        return swell * (Math.Sin(phase) + (0.14 * Math.Sin(2 * phase)) + (0.05 * Math.Sin(3 * phase)));
    });

    /// <summary>Two slightly detuned voices that swell and fade.</summary>
    public static Timbre Pad(double pitch, double length) => new(length, _ => time =>
        Arch(time / length) * (Math.Sin(Math.Tau * pitch * 0.9985 * time) + (0.6 * Math.Sin(Math.Tau * pitch * 1.0015 * time))));

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Timbre Bubble(double pitch, double decay = 0.02) => new(decay * AudibleDecays, _ => time =>
        Strike(time, 0.003, decay) * Math.Sin(Math.Tau * pitch * time * (1 + (0.08 * time / decay))));

    /// <summary>A small voice that slides between two pitches, with a waver that grows as it holds.</summary>
    public static Timbre Coo(double from, double to, double length) => new(length, rate =>
    {
        const double Waver = 5.5, WaverDepth = 0.012, WaverGrowth = 0.25;
        double phase = 0;
        return time =>
        {
            double waver = 1 + (WaverDepth * Rise(time / WaverGrowth) * Math.Sin(Math.Tau * Waver * time));
            phase += Math.Tau * double.Lerp(from, to, Rise(time / length)) * waver / rate;
            return Math.Sqrt(Arch(time / length)) * (Math.Sin(phase) + (0.22 * Math.Sin(2 * phase)) + (0.06 * Math.Sin(3 * phase)));
        };
    });

    public static Timbre Burst(double pitch, double decay) =>
        Noise(decay * AudibleDecays, _ => pitch, part => Strike(part * decay * AudibleDecays, 0.001, decay));

    /// <summary>Noise that swells and fades while its band slides.</summary>
    public static Timbre Breath(double from, double to, double length) => Noise(length, part => double.Lerp(from, to, part), Arch);

    private static Timbre Struck(double pitch, double attack, double decay, params (double Ratio, double Gain)[] partials) =>
        new(decay * AudibleDecays, _ => time => partials.Sum(partial =>
            partial.Gain * Strike(time, attack, decay / Math.Sqrt(partial.Ratio)) * Math.Sin(Math.Tau * pitch * partial.Ratio * time)));

    /// <summary>White noise through a state-variable band-pass filter, softened above the band. Both curves run from 0 to 1.</summary>
    private static Timbre Noise(double length, Func<double, double> pitch, Func<double, double> envelope) => new(length, rate =>
    {
        const double Damping = 0.7;
        var random = new Random((int)pitch(0));
        double low = 0, band = 0, soft = 0;
        return time =>
        {
            double tuning = 2 * Math.Sin(Math.PI * pitch(time / length) / rate);
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (Damping * band));
            soft = double.Lerp(soft, band, tuning);
            return soft / Math.Sqrt(tuning) * envelope(time / length);
        };
    });

    private static double Strike(double time, double attack, double decay) => Rise(time / attack) * Math.Exp(-time / decay);

    private static double Rise(double part) => Arch(Math.Clamp(part, 0, 1) / 2);

    private static double Arch(double part) => 0.5 - (0.5 * Math.Cos(Math.Tau * part));
}
