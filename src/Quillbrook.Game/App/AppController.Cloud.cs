/*
 * Copies the whole preference store to and from the cloud as one blob, and asks the player for a
 * rating. SaveToCloud serializes the store and reports whether the synchronization succeeded.
 * LoadFromCloud only fetches the blob and hands Restore to its popup as a callback. Restore is
 * what overwrites the store and reloads the base scene.
 */
using System.Security.Cryptography;
using Orv;

namespace Water;

public sealed partial class AppController
{
    public void SaveToCloud()
    {
        // Without a serialized store nothing is written and no popup appears.
        if (SecurePrefs.Serialize() is { } blob)
        {
            CloudPrefs.SetBytes(CloudDataPrefsKey, blob);
            var (title, message) = CloudPrefs.Synchronize() ? ("save", "cloud_save_success") : ("error", "cloud_save_error");
            PopupAlert.Tell(title, Localization.GetText(message));
        }
    }

    public void LoadFromCloud()
    {
        if (!SecurePrefs.IsInitialized)
        {
            return;
        }

        if (CloudPrefs.GetBytes(CloudDataPrefsKey) is { Length: > 0 } blob)
        {
            PopupAlert.Tell("Load", Localization.GetText("cloud_load_success"), () => Restore(blob));
        }
        else
        {
            PopupAlert.Tell("Load", Localization.GetText("cloud_load_no_data"));
        }
    }

    /// <summary>Replaces the store, but for this device's consents, and starts the scenes over. A damaged blob changes nothing.</summary>
    public void Restore(byte[] blob)
    {
        try
        {
            // A trial run whose result is dropped: a blob that cannot be parsed throws here,
            // before the store is touched.
            SecurePrefs.DeserializeToDictionary(blob);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error("Error parsing save file: " + exception.Message);
            return;
        }

        // Read before Deserialize replaces the store, then written back over whatever consents the
        // blob carried.
        var (analytics, ads) = (Services.AnalyticsConsent, Services.AdsConsent);
        SecurePrefs.Deserialize(blob);
        SecurePrefs.SetBool(OrvController.PrefsGDPRAnalytics, analytics);
        SecurePrefs.SetBool(OrvController.PrefsGDPRAds, ads);
        PanelFade.Show(() => Scenes.LoadAlone(Boot.BaseScene));
    }

    /// <param name="callback">Told whether the player answered for good, by rating or by declining.</param>
    public void ShowRateUs(Action<bool>? callback = null)
    {
        Services.ShowRateUs(
            OrvSettings.AppId,
            Localization.GetText("rate_us_title"),
            Localization.GetText("rate_us_content"),
            Localization.GetText("rate_us_rate_now"),
            Localization.GetText("rate_us_decline"),
            Localization.GetText("rate_us_remind"),
            rateUsCallback: () => Answer(isFinal: true),
            declineCallback: () => Answer(isFinal: true),
            remindCallback: () => Answer(isFinal: false),
            dismissCallback: () => callback?.Invoke(false));

        void Answer(bool isFinal)
        {
            // Stored before the callback runs, so the callback can already read the answer. A
            // dismissal skips this and leaves the stored value as it was.
            SecurePrefs.SetBool(RatePrefsKey, isFinal);
            callback?.Invoke(isFinal);
        }
    }
}
