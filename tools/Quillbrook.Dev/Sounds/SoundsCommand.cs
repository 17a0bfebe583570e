using Quillbrook.Desktop;

namespace Quillbrook.Dev.Sounds;

/// <summary>Writes every sound from its recipe, into the content folder unless another is named.</summary>
public sealed class SoundsCommand : IDevCommand
{
    public string Usage => "sounds [DIR]";

    public bool Run(Arguments arguments)
    {
        string folder = arguments.Words(0, 1) is [var named] ? named : Path.Combine(Installation.Content.Roots[0], "Sounds");
        Directory.CreateDirectory(folder);
        foreach (var (name, clip) in Effects.Record().Append(new("music", Music.Record())))
        {
            clip.SaveAsWave(Path.Combine(folder, name + ".wav"));
            Console.WriteLine($"{name,-14}{clip.Duration,7:f2} s   peak {clip.Peak:f1} dB   loudness {clip.Loudness:f1} dB");
        }

        return true;
    }
}
