namespace Water;

internal static class PlaySounds
{
    public static bool AreMuted => Orv.OrvController.Instance.IsSFXMuted;

    public static Sound Named(string name) => Resources.Sound("Sounds/" + name);

    /// <summary>Plays an effect at a slightly different pitch each time, so that repeats do not drone.</summary>
    public static void PlayVaried(this AudioSource source, Sound sound, float volume = 1)
    {
        // Drawn even in silence: muting must not change the random numbers that the water gets.
        source.Pitch = Rng.Range(0.8f, 1.2f);
        if (!AreMuted)
        {
            source.PlayOneShot(sound, volume);
        }
    }
}
