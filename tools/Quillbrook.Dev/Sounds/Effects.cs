/*
 * Builds each effect by layering timbres from Instruments into a Clip and returns them all keyed
 * by name. Clip's methods change the clip and return it, so a recipe reads in the order it is
 * carried out: notes first, then InRoom, which echoes what is there so far, and Levelled last,
 * because it measures the finished sound. The random parts use fixed seeds, so recording again
 * gives the same samples.
 */
using static Quillbrook.Dev.Sounds.Instruments;

namespace Quillbrook.Dev.Sounds;

/// <summary>The recipe of every sound effect. The tuned ones are in C major, like the music that they are heard over.</summary>
public static class Effects
{
    // Loudness in decibels: the more often a sound is heard, the quieter it is.
    private const double Constant = -29;
    /// <summary>
    /// These are targets for Levelled, which stays below them where the peak would pass its cap.
    /// Some recipes shift them: the pencil is at Constant - 3, or -32.
    /// </summary>
    private const double Frequent = -25;
    private const double Occasional = -21;
    private const double Fanfare = -18;

    /// <summary>
    /// In Run the first number is the start and the second the gap between notes. So "complete" has
    /// wood at 0, 0.11, 0.22 and 0.33 seconds, a chime joining on the last of these, and from 0.6 a
    /// chord strummed 18 ms apart.
    /// </summary>
    public static Dictionary<string, Clip> Record() => new()
    {
        ["click"] = new Clip(0.1).Add(0, Knock(620)).Add(0.004, Bubble(780, 0.012), 0.6).Levelled(Frequent),
        ["tick"] = new Clip(0.08).Add(0, Knock(1150)).Add(0, Burst(2400, 0.004), 0.4).Levelled(Constant),
        ["pour"] = Pour().Levelled(Constant + 2),
        ["pencil"] = Pencil().Levelled(Constant - 3),
        ["sizzle"] = Sizzle().Levelled(Constant),
        ["ice1"] = Ice("E6 C7"),
        ["ice2"] = Ice("G6 D7"),
        ["ice3"] = Ice("A6 E6"),
        ["pop"] = new Clip(0.2).Add(0, Burst(1300, 0.012)).Add(0, Bubble(290, 0.026)).Levelled(Occasional),
        ["munch"] = Munch().Levelled(Occasional - 2),
        ["smile"] = new Clip(0.6).Add(0, Coo(523, 659, 0.12), 0.8).Add(0.13, Coo(659, 1047, 0.22)).InRoom(0.4, 0.4).Levelled(Occasional),
        ["fish_excited"] = new Clip(0.35).Run(0, 0.07, "G4 C5 G5", pitch => Bubble(pitch, 0.026)).Levelled(Frequent),
        ["fish_happy"] = new Clip(0.6).Run(0, 0.06, "C5 E5 G5 C6", pitch => Bubble(pitch)).Add(0.26, Coo(880, 1319, 0.18), 0.5)
            .InRoom(0.35, 0.3).Levelled(Occasional),
        ["fill"] = new Clip(0.8).Run(0, 0.065, "C4 G4 E4 A4 G4 D5 C5 G5 E5", pitch => Bubble(pitch, 0.03)).Levelled(Frequent),
        ["coin"] = new Clip(0.7).Add(0, Burst(5200, 0.003), 0.5).Run(0, 0.065, "B5 E6", Coin).InRoom(0.3, 0.25).Levelled(Frequent),
        ["key"] = new Clip(1).Run(0, 0.045, "D7 A6", Clink, 0.4).Run(0.08, 0.08, "G5 D6 G6", Chime).InRoom(0.6, 0.4).Levelled(Occasional),
        ["star"] = new Clip(0.9).Add(0, Wood(Pitch.Of("G4")), 0.6).Run(0, 0.04, "G5 C6", Chime).InRoom(0.6, 0.4).Levelled(Occasional),
        ["complete"] = new Clip(1.9).Run(0, 0.11, "G4 C5 E5 G5", Wood).Run(0.33, 0.11, "G5 E5", Chime, 0.5)
            .Run(0.6, 0.018, "C4 G4 E5 C6", Chime, 0.6).InRoom(1, 0.6).Levelled(Fanfare),
        ["reward"] = new Clip(1.7).Run(0, 0.055, "C5 D5 E5 G5 A5 C6 E6", Chime, 0.6).Run(0.45, 0.015, "C5 G5 G6", Chime, 0.6)
            .Run(0.6, 0.09, "C7 G6 E7", Clink, 0.15).InRoom(1, 0.6).Levelled(Fanfare),
    };

    /// <summary>Swells and fades, so that overlapping copies join into one trickle.</summary>
    private static Clip Pour() =>
        Scatter(new Clip(0.42), 14, 0.28, chance => Bubble(430 + (900 * chance * chance), 0.019 - (0.009 * chance)))
            .Add(0, Breath(1000, 1300, 0.4), 0.12);

    /// <summary>Overlapping strokes of uneven length, over the grain of the paper.</summary>
    private static Clip Pencil()
    {
        var clip = new Clip(2, loops: true);
        // Ten strokes 0.2 seconds apart fill the 2-second loop. They last from about 0.34 to 0.5
        // seconds, so neighbours overlap and the last runs on into the start.
        for (int stroke = 0; stroke < 10; stroke++)
        {
            // The sine gives uneven values between -1 and 1 without a random source. Stroke 1 has
            // a sway of about 0.68, so it slides from 2370 down to 2097 Hz over 0.47 seconds.
            double sway = Math.Sin(stroke * 2.4);
            clip.Add(stroke * 0.2, Breath(2100 + (400 * sway), 2300 - (300 * sway), 0.42 + (0.08 * sway)), 1.4);
        }

        return Scatter(clip, 160, clip.Duration, chance => Burst(900 + (2200 * chance), 0.002));
    }

    private static Clip Sizzle() =>
        Scatter(new Clip(0.45), 16, 0.3, chance => Burst(2500 + (2500 * chance), 0.002))
            .Add(0, Burst(4200, 0.07)).Add(0, Breath(4600, 3200, 0.44), 0.5);

    /// <summary>
    /// Levels itself, unlike the other helpers here. The second clink would end at 0.354 seconds,
    /// so the clip cuts it at 0.34 and the fade in Levelled smooths the cut.
    /// </summary>
    private static Clip Ice(string notes) =>
        new Clip(0.34).Add(0, Burst(3600, 0.005), 0.7).Run(0.004, 0.035, notes, Clink).Levelled(Constant);

    private static Clip Munch()
    {
        var clip = new Clip(0.48);
        for (int bite = 0; bite < 3; bite++)
        {
            double start = bite * 0.14;
            // Each bite is duller than the last: the crunch falls from 1500 to 1250 to 1000 Hz,
            // and the voice behind it starts 20 Hz lower.
            clip.Add(start, Burst(1500 - (bite * 250), 0.016)).Add(start + 0.015, Coo(270 - (bite * 20), 190, 0.1), 0.4);
        }

        return clip;
    }

    /// <summary>Spreads grains unevenly over a time. Each is made from a chance between 0 and 1.</summary>
    private static Clip Scatter(Clip clip, int count, double span, Func<double, Timbre> grain)
    {
        // Seeding with the count makes every recording alike, but a change of count changes the
        // whole pattern.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            // Each grain falls at random within its own slot, so they never bunch up all together:
            // with 14 over 0.28 seconds, grain 3 starts between 0.06 and 0.08. The three draws are
            // taken in the order time, chance, gain, and reordering them would alter the sound.
            clip.Add((i + random.NextDouble()) * span / count, grain(random.NextDouble()), 0.4 + (0.6 * random.NextDouble()));
        }

        return clip;
    }
}
