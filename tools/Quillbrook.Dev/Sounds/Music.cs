/*
 * Writes the piece out as text tables and renders it into one looping Clip. Record goes through
 * Strains in order, and for each one Accompany adds bass, pad and harp from the chords while Sing
 * adds the tune. Both place notes through the Play callback, which varies time and gain slightly
 * from a single seeded random source. Room and loudness are applied once at the end, over the
 * whole mix.
 */
using static Quillbrook.Dev.Sounds.Instruments;

namespace Quillbrook.Dev.Sounds;

/// <summary>A slow waltz for kalimba, flute and harp: six strains of eight bars, one of which lets the tune rest.</summary>
public static class Music
{
    private const int EighthsPerBar = 6;
    private const int BarsPerStrain = 8;
    /// <summary>
    /// In seconds, and it sets the tempo of everything: a bar lasts 2.34, a strain 18.72 and the
    /// six strains 112.32.
    /// </summary>
    private const double Eighth = 0.39;
    private const double Bar = EighthsPerBar * Eighth;

    /// <summary>Nothing in the piece is higher than 6 kHz.</summary>
    private const int Rate = 24000;

    /// <summary>
    /// Levelled aims the loudest tenth of a second at this, not the average of the piece.
    /// </summary>
    private const double Loudness = -25;

    /// <summary>The bass note, then the harp's four strings.</summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["C/E"] = "E2 G3 C4 D4 G4",
        ["Dm"] = "D3 A3 C4 F4 A4",
        ["Em"] = "E2 G3 B3 D4 G4",
        ["F"] = "F2 F3 A3 C4 E4",
        ["Fm"] = "F2 F3 Ab3 C4 D4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Gsus"] = "G2 G3 C4 D4 F4",
        ["Am"] = "A2 E3 A3 C4 G4",
    };

    // A tune has one word per eighth, where "-" holds the note before. A harp figure names a string per eighth, or "." for none.
    private static readonly Strain[] Strains =
    [
        new("C G/B Am Em F C/E Dm G", ".12.3.", false,
            "E5 - - G5 E5 -|D5 - - - G4 -|C5 - - E5 C5 -|B4 - - - - -|A4 - C5 - F5 -|E5 - - D5 C5 -|D5 - - - A4 C5|D5 - - - - -"),
        new("C G/B Am Em F C/E Gsus C", ".1232.", false,
            "E5 - - G5 E5 -|D5 - - - G5 -|A5 - - G5 E5 -|G5 - - - - -|A5 - G5 - F5 -|E5 - - G5 C5 -|D5 - - - C5 D5|C5 - - - - -"),
        new("F G Em Am Dm Em F G", ".12432", true,
            "A4 - - - C5 -|D5 - - - B4 -|G4 - - - B4 D5|C5 - - - - -|F5 - - - E5 D5|E5 - - - B4 -|C5 - - - A4 C5|B4 - - - - -"),
        new("C G/B Am Em F Fm C/E Gsus", ".13.2.", false,
            "E5 - G5 - C6 -|B5 - - - G5 -|A5 - E5 - C5 E5|G5 - - - - -|A5 - - G5 F5 -|D5 - - - F5 -|E5 - - - C5 -|D5 - - - - -"),
        new("Am F C G/B Am F Dm Em", ".2.3.4", false,
            "- - - - - -|- - - - A5 -|G5 - - - - -|- - - - - -|- - - - - -|- - - - C6 -|A5 - - - - -|- - - - - -"),
        new("F G Em Am Dm Fm C Gsus", ".1243.", true,
            "C5 - - - A4 C5|D5 - - - G5 -|E5 - - - D5 B4|C5 - - - E5 -|F5 - - - A4 -|Ab4 - - - D5 -|C5 - - - - -|- - - - - -"),
    ];

    public static Clip Record()
    {
        // As a loop, the clip carries notes and echoes that outlast the final bar into the first
        // one, so the repeat has no gap.
        var clip = new Clip(Strains.Length * BarsPerStrain * Bar, loops: true, Rate);
        // The seed keeps recordings identical. Since all notes draw from this one source in turn,
        // adding or removing a note changes the touch of those after it.
        var touch = new Random(1);
        foreach (var (index, strain) in Strains.Index())
        {
            double start = index * BarsPerStrain * Bar;
            Accompany(strain, start, Play);
            Sing(strain, start, Play);
        }

        return clip.InRoom(2.2, 0.9).Levelled(Loudness);

        // No player strikes two notes alike, or quite on time.
        void Play(double time, Timbre note, double gain) =>
            clip.Add(time + (touch.NextDouble() * 0.014), note, gain * (0.85 + (0.3 * touch.NextDouble())));
    }

    private static void Accompany(Strain strain, double start, Action<double, Timbre, double> play)
    {
        foreach (var (bar, chord) in strain.Harmony.Split(' ').Index())
        {
            double time = start + (bar * Bar);
            double[] pitches = [.. Chords[chord].Split(' ').Select(Pitch.Of)];
            play(time, Bass(pitches[0]), 0.5);
            // The range leaves out its end, so the pad takes the second and third harp strings: C4
            // and E4 for the chord C.
            foreach (double pitch in pitches[2..4])
            {
                // A fifth longer than the bar, so each pad fades out under the next one's swell.
                play(time, Pad(pitch, Bar * 1.2), 0.05);
            }

            foreach (var (eighth, finger) in strain.Figure.Index().Where(step => step.Item != '.'))
            {
                // The bass is at index 0, so a digit in the figure is the index of its string.
                // Over C, ".12.3." plays G3, C4 and E4 on eighths 1, 2 and 4, the even ones a
                // little louder.
                play(time + (eighth * Eighth), Harp(pitches[finger - '0']), eighth % 2 == 0 ? 0.3 : 0.24);
            }
        }
    }

    private static void Sing(Strain strain, double start, Action<double, Timbre, double> play)
    {
        // The bar signs are dropped, so a word's position alone gives its time. One word too few
        // would move all later notes of the strain forward.
        string[] words = strain.Tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        // A "-" with no note before it is simply silence: the fifth strain's first note is A5 on
        // eighth 10, 3.9 seconds in.
        foreach (var (eighth, note) in words.Index().Where(step => step.Item != "-"))
        {
            // Counts the note and the holds after it, across bar lines but up to one bar: "E5 - -"
            // gives 3, and the final C5 with 11 holds gives 6. It matters to the flute, while a
            // kalimba note rings for a fixed time.
            int held = Math.Min(EighthsPerBar, 1 + words.Skip(eighth + 1).TakeWhile(word => word == "-").Count());
            var timbre = strain.IsOnFlute ? Flute(Pitch.Of(note), held * Eighth) : Kalimba(Pitch.Of(note));
            play(start + (eighth * Eighth), timbre, (strain.IsOnFlute ? 0.32 : 0.62) * (eighth % EighthsPerBar == 0 ? 1 : 0.82));
        }
    }

    /// <summary>
    /// Nothing checks the lengths, which must agree: eight chords, six signs in the figure and 48
    /// words in the tune.
    /// </summary>
    private sealed record Strain(string Harmony, string Figure, bool IsOnFlute, string Tune);
}
