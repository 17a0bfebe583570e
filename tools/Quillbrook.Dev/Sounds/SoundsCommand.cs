using System.Runtime.InteropServices;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Sounds;

/// <summary>
/// Writes every sound from its recipe, into the content folder unless another is named, and tells its length and levels.
/// With --check it writes nothing and fails where a shipped file is not what its recipe makes, or has no recipe.
/// </summary>
public sealed class SoundsCommand : IDevCommand
{
    public string Usage => "sounds [--check] [DIR]";

    public bool Run(Arguments arguments)
    {
        bool onlyChecks = arguments.Flag("--check");
        string folder = arguments.Words(0, 1) is [var named] ? named : Path.Combine(Installation.Content.Roots[0], "Sounds");
        Directory.CreateDirectory(folder);
        var recipes = Effects.Record().Append(new("music", Music.Record())).ToList();
        List<string> stale = [];
        foreach (var (name, clip) in recipes)
        {
            string file = Path.Combine(folder, name + ".wav");
            byte[] wave = clip.ToWave();
            if (!File.Exists(file) || !AreAlike(File.ReadAllBytes(file), wave))
            {
                stale.Add(name);
            }

            if (!onlyChecks)
            {
                File.WriteAllBytes(file, wave);
            }

            Console.WriteLine($"{name,-14}{clip.Duration,7:f2} s   peak {clip.Peak,5:f1} dB   loudness {clip.Loudness,5:f1} dB, {clip.MeanLoudness,5:f1} dB on the whole");
        }

        string[] orphans = [.. Directory.GetFiles(folder, "*.wav").Select(Path.GetFileNameWithoutExtension).Except(recipes.Select(recipe => recipe.Key))!];
        if (orphans.Length > 0)
        {
            Console.WriteLine($"sounds without a recipe: {string.Join(' ', orphans)}");
        }

        Console.WriteLine(onlyChecks && stale.Count > 0
            ? $"stale sounds, which ./dev sounds remakes: {string.Join(' ', stale)}"
            : $"{recipes.Count} sounds, {stale.Count} remade");
        return orphans.Length == 0 && (!onlyChecks || stale.Count == 0);
    }

    /// <summary>A sample may round the other way where another machine's sine differs in its last digit.</summary>
    private static bool AreAlike(byte[] shipped, byte[] made)
    {
        const int HeaderSize = 44;
        if (shipped.Length != made.Length || !shipped.AsSpan(0, HeaderSize).SequenceEqual(made.AsSpan(0, HeaderSize)))
        {
            return false;
        }

        var old = MemoryMarshal.Cast<byte, short>(shipped.AsSpan(HeaderSize));
        var fresh = MemoryMarshal.Cast<byte, short>(made.AsSpan(HeaderSize));
        for (int i = 0; i < old.Length; i++)
        {
            if (Math.Abs(old[i] - fresh[i]) > 1)
            {
                return false;
            }
        }

        return true;
    }
}
