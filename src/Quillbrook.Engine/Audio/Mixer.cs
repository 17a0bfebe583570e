using System.Runtime.InteropServices;

namespace Quillbrook.Engine;

/// <summary>Sums the playing sounds. The audio device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int VoiceCount = 32;
    private const float Ceiling = 0.98f;

    /// <summary>Per output frame: the limiter lets go over about a third of a second.</summary>
    private const float LimiterRelease = 3f / SampleRate;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private float limiterGain = 1;

    /// <summary>Raised on the main loop for each sound that starts on a source which is not muted.</summary>
    public event Action<Sound>? Started;

    /// <summary>Without a device, sounds run their course in silence as the frames go by.</summary>
    public bool HasDevice { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var output = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsFree && !IsPaused)
                {
                    voice.AddTo(output);
                }
            }
        }

        foreach (ref var frame in output)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(limiterGain + LimiterRelease, peak > Ceiling ? Ceiling / peak : 1);
            frame *= limiterGain;
        }
    }

    internal void Start(AudioSource source, Sound sound, float volumeScale, bool isEffect)
    {
        lock (gate)
        {
            // With every voice in use, the effect that is nearest its end makes room.
            var voice = Array.Find(voices, static voice => voice.IsFree) ?? voices.MaxBy(static voice => voice.IsEffect ? voice.Progress : -1)!;
            voice.Start(source, sound, volumeScale, isEffect);
        }

        if (!source.Mute)
        {
            Started?.Invoke(sound);
        }
    }

    internal void Stop(AudioSource source, bool effectsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Plays(source) && (effectsToo || !voice.IsEffect))
                {
                    voice.Stop();
                }
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return Array.Exists(voices, voice => voice.Plays(source));
        }
    }

    internal void EndFrame()
    {
        foreach (var voice in voices)
        {
            if (!HasDevice && !voice.IsFree)
            {
                voice.Skip(SampleRate / Time.FramesPerSecond);
            }
        }
    }
}
