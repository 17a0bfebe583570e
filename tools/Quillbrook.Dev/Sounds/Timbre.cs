namespace Quillbrook.Dev.Sounds;

/// <summary>One note or noise.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Start">Takes the sample rate and answers the wave by time, which must be read once per sample, in order.</param>
public sealed record Timbre(double Length, Func<int, Func<double, double>> Start);
