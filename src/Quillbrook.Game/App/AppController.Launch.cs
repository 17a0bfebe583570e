/*
 * Sets up what the rest of the launch relies on: the stored player class, the launch count, the
 * language and the services. OnSecurePrefsInitialized needs an open store, since it uses
 * SecurePrefs from its first step. ProcessNotification is registered last, once the cosmetics and
 * texts that a campaign uses are set up.
 */
using Orv;

namespace Water;

public sealed partial class AppController
{
    private static readonly string[] PlayerClasses = ["class_a", "class_b", "class_c", "class_d", "class_e"];

    /// <summary>Once per launch, when the save file has been read and before any screen starts.</summary>
    public void OnSecurePrefsInitialized()
    {
        SecurePrefs.AddLong(CoinsPrefsKey, 0);
        if (!SecurePrefs.HasKey(PlayerClassPrefsKey))
        {
            SecurePrefs.SetString(PlayerClassPrefsKey, Rng.Pick(PlayerClasses));
            // Reached only in a launch that finds no stored class; a save already past level 1
            // then marks a player with earlier progress.
            isOldUser = CurrentLevel > 1 ? OldUserOpening.CosmeticDue : OldUserOpening.None;
        }

        SecurePrefs.AddLong(SessionOrderPrefsKey, 1);
        RemoteDefaults.Register();
        Events.Init();
        Cosmetics.Init();
        Notifications.Initialize(handleReceived: false, firstId: 0, incrementalIds: true);
        ChooseLanguage();
        AttributionExtension.Init();
        AnalyticsFacade.SetOnProcessNotificationCallback(ProcessNotification);
    }

    private static void ChooseLanguage()
    {
        if (SecurePrefs.HasKey(LanguagePrefsKey))
        {
            Localization.ChangeLanguage(SecurePrefs.GetString(LanguagePrefsKey));
        }
        else
        {
            // "zh-Hant-HK" gives "ZH-TW", "zh-CN" gives "ZH" and "pt-BR" falls to "EN".
            Localization.ChangeLanguage(LanguageOfDevice(Application.Language));
            // Stores the name that Localization reports, so later launches skip the device
            // language.
            SecurePrefs.SetString(LanguagePrefsKey, Localization.GetCurrentLanguageName());
        }
    }

    /// <param name="tag">Such as "de", "pt-BR" or "zh-Hant-HK".</param>
    private static string LanguageOfDevice(string tag) => tag.ToUpperInvariant().Split('-', '_') switch
    {
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => "ZH-TW",
        [var language and ("FR" or "DE" or "KO" or "JA" or "ZH"), ..] => language,
        _ => "EN",
    };
}
