/*
 * Reads the three switches from the saved preferences each time, so no copy can fall out of step
 * with the save. The sound toggles also push the new state to the audio manager through
 * ApplySoundSettings, while vibration is checked at the moment of each tick or buzz.
 */
namespace Orv;

// What the player hears and feels, and the switches for it.
public sealed partial class OrvController
{
    /// <summary>Its absence marks a first run.</summary>
    public const string PrefsMuteMusic = "mute";
    public const string PrefsMuteSFX = "mute_sfx";
    public const string PrefsVibration = "vibration";

    private HapticManager? hapticManager;

    /// <summary>Raised with the button, before its own action.</summary>
    public event Action<SceneObject>? onButtonExClicked;

    public Sound? soundClick { get; init; }

    public bool IsMuted => SecurePrefs.GetBool(PrefsMuteMusic);

    public bool IsSFXMuted => SecurePrefs.GetBool(PrefsMuteSFX);

    public bool IsVibrationEnabled => SecurePrefs.GetBool(PrefsVibration);

    public void ToggleMuteMusic()
    {
        SecurePrefs.SetBool(PrefsMuteMusic, !IsMuted);
        ApplySoundSettings();
    }

    public void ToggleMuteSFX()
    {
        SecurePrefs.SetBool(PrefsMuteSFX, !IsSFXMuted);
        ApplySoundSettings();
    }

    public void ToggleVibration() => SecurePrefs.SetBool(PrefsVibration, !IsVibrationEnabled);

    public void PlayClickSound()
    {
        if (soundClick is not null)
        {
            AudioManager.Instance.Play(soundClick);
        }
    }

    public void TriggerTaptic(float power)
    {
        // Ticks need the manager, which also spaces them out; Vibrate goes straight to the device
        // and needs only the switch.
        if (hapticManager is not null && IsVibrationEnabled)
        {
            hapticManager.Execute(power);
        }
    }

    public void Vibrate()
    {
        if (IsVibrationEnabled)
        {
            Application.Service<IHaptics>().Vibrate();
        }
    }

    internal void NotifyButtonClicked(SceneObject button)
    {
        PlayClickSound();
        onButtonExClicked?.Invoke(button);
    }

    private void ApplySoundSettings()
    {
        // One key stands for all three defaults, so this has to run before the first toggle. Once
        // ToggleMuteMusic has written the key, vibration would no longer get its default of true.
        if (!SecurePrefs.HasKey(PrefsMuteMusic))
        {
            SecurePrefs.SetBool(PrefsMuteMusic, false);
            SecurePrefs.SetBool(PrefsMuteSFX, false);
            SecurePrefs.SetBool(PrefsVibration, true);
        }

        var audio = AudioManager.Instance;
        Action setMusic = IsMuted ? audio.MuteMusic : audio.UnmuteMusic;
        Action setEffects = IsSFXMuted ? audio.MuteSFX : audio.UnmuteSFX;
        setMusic();
        setEffects();
    }
}
