namespace Quillbrook.Dev.Sounds;

public static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";

    /// <summary>The hertz of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Of(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int fromConcertA = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + accidental + (12 * (note[^1] - '4'));
        return 440 * Math.Pow(2, fromConcertA / 12.0);
    }
}
