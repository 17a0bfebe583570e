using Quillbrook.Platform;

namespace Quillbrook.Driver;

/// <summary>The progress of a returning player, for <see cref="GameSetup.Player"/>.</summary>
public sealed record SavedPlayer
{
    /// <summary>The current main level. Every level before it is completed.</summary>
    public int Level { get; init; } = 2;

    /// <summary>The stars of a completed level, by its number.</summary>
    public Func<int, int> Stars { get; init; } = _ => AppController.StarsPerLevel;

    public long Coins { get; init; }

    public long Hints { get; init; }

    /// <summary>Lets the tutorials, the review and the menu's promotions open by themselves, as they do for a real player.</summary>
    public bool GetsPrompts { get; init; }

    /// <summary>Runs last, to write anything else through <see cref="SecurePrefs"/>.</summary>
    public Action? Also { get; init; }

    /// <summary>The save file, made by the real store of the current engine.</summary>
    internal byte[] ToSaveFile(BuildSettings settings)
    {
        SecurePrefs.Init(settings.SecurePrefsKey, settings.SecurePrefsSerializeKey);
        SecurePrefs.SetLong(AppController.SessionOrderPrefsKey, 1);
        SecurePrefs.SetString(AppController.PlayerClassPrefsKey, "class_a");
        SecurePrefs.SetBool(AppController.TOSAcceptedPrefsKey, true);
        SecurePrefs.SetLong(AppController.CoinsPrefsKey, Coins);
        SecurePrefs.SetLong(AppController.HintsPrefsKey, Hints);
        SecurePrefs.SetLong("legacy_level", Level);
        for (int level = 1; level < Level; level++)
        {
            SecurePrefs.SetInt($"legacy_level_{level}", Stars(level));
            SecurePrefs.AddLong(AppController.StarsPrefsKey, Stars(level));
        }

        if (!GetsPrompts)
        {
            SecurePrefs.SetBool(AppController.FreePrizeTutorialPrefsKey, true);
            SecurePrefs.SetBool(AppController.TutorialStarsPrefsKey, true);
            SecurePrefs.SetBool(AppController.TutorialChallengesPrefsKey, true);
            SecurePrefs.SetBool(AppController.RatePrefsKey, true);
            SecurePrefs.SetInt(RemoteVars.GetSecurePrefsKey("promoMinSession"), int.MaxValue);
            SecurePrefs.SetInt(RemoteVars.GetSecurePrefsKey("promoMinLevel"), int.MaxValue);
        }

        Also?.Invoke();
        return SecurePrefs.Serialize()!;
    }
}
