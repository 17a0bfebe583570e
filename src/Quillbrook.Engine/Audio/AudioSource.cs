namespace Quillbrook.Engine;

/// <summary>Plays one clip of its own and any number of overlapping effects. Falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    public Sound? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => Runtime.Current.Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Runtime.Current.Mixer.Stop(this, effectsToo: false);
        if (Clip is not null && IsRunning)
        {
            Runtime.Current.Mixer.Start(this, Clip, 1, isEffect: false);
        }
    }

    /// <summary>Plays an effect over whatever is playing, at the pitch that the source has now.</summary>
    public void PlayOneShot(Sound sound, float volumeScale = 1)
    {
        if (IsRunning)
        {
            Runtime.Current.Mixer.Start(this, sound, volumeScale, isEffect: true);
        }
    }

    public void Stop() => Runtime.Current.Mixer.Stop(this, effectsToo: true);

    protected internal override void OnDisable() => Stop();
}
