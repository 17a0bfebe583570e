/*
 * Plays music and effects through two separate sources, so each can be muted alone. PlayMusic only
 * queues a track. OnUpdate takes tracks from the queue one at a time and starts ChangeMusic, which
 * fades the old one out and the new one in.
 */
namespace Quarn;

/// <summary>Music, with a short fade between tracks, and overlapping effects.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The share of the way to silence, or to full volume, that a fade goes in each frame.</summary>
    private const float FadeStep = 0.25f;

    /// <summary>A fade jumps to its end once it is this near.</summary>
    private const float FadeEnd = 0.1f;

    private readonly AudioSource audioSource = new() { Loop = true };
    private readonly AudioSource sfxAudioSource = new();
    private readonly Queue<Sound> musicQueue = new();
    private Sound? currentMusic;
    private bool isMusicTransitioning;

    public AudioManager()
    {
        AttachTo(new SceneObject().With(audioSource, sfxAudioSource));
    }

    public bool IsMusicMuted => audioSource.Mute;

    public bool IsSFXMuted => sfxAudioSource.Mute;

    public void PlayMusic(Sound clip)
    {
        if (clip != currentMusic)
        {
            musicQueue.Enqueue(clip);
        }
    }

    public void StopMusic() => audioSource.Stop();

    public void Play(Sound clip, float volumeScale = 1) => sfxAudioSource.PlayOneShot(clip, volumeScale);

    public void MuteMusic() => audioSource.Mute = true;

    public void UnmuteMusic() => audioSource.Mute = false;

    public void MuteSFX() => sfxAudioSource.Mute = true;

    public void UnmuteSFX() => sfxAudioSource.Mute = false;

    protected override void OnUpdate()
    {
        // The track is compared again here because it may have become the current one while it
        // waited. Such a duplicate is taken off the queue and dropped. During a change the queue
        // is left alone.
        if (!isMusicTransitioning && musicQueue.TryDequeue(out var next) && next != currentMusic)
        {
            StartRoutine(ChangeMusic(next));
        }
    }

    private IEnumerator<Delay> ChangeMusic(Sound clip)
    {
        isMusicTransitioning = true;
        // The first track has nothing to fade out, so it starts at once.
        if (currentMusic is not null)
        {
            yield return Wait.For(FadeTo(0));
        }

        audioSource.Clip = clip;
        audioSource.Play();
        yield return Wait.For(FadeTo(1));
        isMusicTransitioning = false;
        // Set only after the fade in. Until then currentMusic still names the previous track, or
        // none.
        currentMusic = clip;
    }

    private IEnumerator<Delay> FadeTo(float volume)
    {
        while (Math.Abs(volume - audioSource.Volume) > FadeEnd)
        {
            // Each frame covers a quarter of what remains, so the fade slows towards its end. From
            // 1 to 0 it goes 0.75, 0.56, 0.42 and so on, falls below 0.1 at the ninth step and
            // then jumps to 0. Its length depends on the frame rate.
            audioSource.Volume = float.Lerp(audioSource.Volume, volume, FadeStep);
            yield return Wait.ForNextFrame;
        }

        audioSource.Volume = volume;
    }
}
