/*
 * Builds the settings screen and carries out its buttons. The constructor lays out a page whose
 * popup for cloud saves starts hidden, and keeps the few widgets that change later. OnStart then
 * lifts the fade and fills in what depends on the current state. The sound state lives in
 * OrvController: a toggle changes it there, and UpdateSoundUI reads it back into the labels and
 * colours. Cloud saves, loads and rating are passed on to AppController.
 */
using Orv;

namespace Water;

[Scene(SceneName)]
public sealed class SettingsController : Component
{
    public const string SceneName = "Settings";

    private const float RowHeight = 164;

    private readonly KitButton buttonMusic;
    private readonly KitButton buttonSfx;
    private readonly KitButton buttonPrivacy;
    private readonly Widget panelSaveLoad;
    private readonly Widget cloudWindow;

    public SettingsController()
    {
        // The fields are assigned inside this expression, while the tree is being built. The music
        // and sound buttons start without text, which UpdateSoundUI supplies at the start. The
        // popup and the page each take the back key, so the key closes the cloud panel while that
        // is topmost and leaves the settings otherwise.
        AttachTo(Kit.Page(
            Kit.BackButton(Back),
            Dialog.Window(
                "settings",
                new Stack(Axis.Vertical, 22).Holding(
                    buttonMusic = Row(Kit.RawButton(Tone.Go, "", ToggleMusic, "music").Named("music")),
                    buttonSfx = Row(Kit.RawButton(Tone.Go, "", ToggleSFX, "sound").Named("sfx")),
                    Row(Kit.Button(Tone.Brook, "language_name", ToggleLanguage, "globe")),
                    Row(Kit.Button(Tone.Plain, "cloud", OpenCloudPanel, "cloud")),
                    buttonPrivacy = Row(Kit.Button(Tone.Plain, "privacy", ShowGDPR, "shield"))),
                Kit.Divider(),
                new Stack(Axis.Vertical, 22).Holding(
                    Row(Kit.Button(Tone.Coin, "rate_us", RateUs, "heart")),
                    new Stack(Axis.Horizontal, 20).Holding(
                        HalfRow(Kit.Button(Tone.Plain, "like_us", LikeUs, "thumb")),
                        HalfRow(Kit.Button(Tone.Plain, "follow_us", FollowUs, "chat")))),
                RichTextLink.LegalText("legal_links", Theme.SmallTextSize)).At(0, -80),
            Kit.RawText("v" + Application.Version, Theme.SmallTextSize).Colored(Theme.FadedInk).Sized(240, 60).At(Anchor.TopRight, -150, -125),
            panelSaveLoad = Kit.Popup(
                cloudWindow = Dialog.Window(
                    "cloud",
                    Kit.Icon("cloud", 220),
                    Dialog.Paragraph(Kit.Text("cloud_description")),
                    new Stack(Axis.Horizontal, 20).Holding(
                        HalfRow(Kit.Button(Tone.Go, "save", SaveProgress)),
                        HalfRow(Kit.Button(Tone.Brook, "load", LoadProgress))))
                .Holding(Kit.CloseButton(CloseCloudPanel))).TakingBackKey(CloseCloudPanel).Hidden()).TakingBackKey(Back));
    }

    private static OrvController Services => OrvController.Instance;

    /// <summary>
    /// The scene is unloaded in the callback of the fade. The back key does nothing while the fade
    /// is visible, so pressing it again cannot start a second exit.
    /// </summary>
    public void Back() => PanelFade.Show(() =>
    {
        PanelFade.Hide();
        Scenes.Unload(SceneName);
    });

    public void ToggleLanguage()
    {
        Localization.NextLanguage();
        SecurePrefs.SetString(AppController.LanguagePrefsKey, Localization.GetCurrentLanguageName());
        // The music and sound labels are put together by hand from localized parts, so they have
        // to be rebuilt in the new language.
        UpdateSoundUI();
    }

    public void ToggleMusic()
    {
        Services.ToggleMuteMusic();
        UpdateSoundUI();
        // Read after the toggle, so the tracker gets the new state, with true for music that can
        // be heard.
        AnalyticsFacade.TrackOptions("Music", !Services.IsMuted);
    }

    public void ToggleSFX()
    {
        Services.ToggleMuteSFX();
        UpdateSoundUI();
        AnalyticsFacade.TrackOptions("SFX", !Services.IsSFXMuted);
    }

    public void UpdateSoundUI()
    {
        Show(buttonMusic, "music", Services.IsMuted);
        Show(buttonSfx, "sfx", Services.IsSFXMuted);

        // Joins two localized texts in capitals: "Music" and "off" become "MUSIC: OFF" on a button
        // in the Stop tone.
        static void Show(KitButton button, string id, bool isMuted)
        {
            button.Label.Text = $"{Localization.GetText(id)}: {Localization.GetText(isMuted ? "off" : "on")}".ToUpperInvariant();
            button.Tone = isMuted ? Tone.Stop : Tone.Go;
        }
    }

    public void ShowGDPR() => StartRoutine(GDPRController.Open(screen => screen.ShowSettings()));

    public void RateUs() => AppController.Instance.ShowRateUs();

    public void SaveProgress() => AppController.Instance.SaveToCloud();

    /// <summary>
    /// Asks first, and calls LoadFromCloud only from the confirming button. Cancel has no action of
    /// its own.
    /// </summary>
    public void LoadProgress() => PopupAlert.Create(Localization.GetText("load"), Localization.GetText("load_progress_confirm"))
        .AddAction(Localization.GetText("load"), AppController.Instance.LoadFromCloud)
        .AddAction(Localization.GetText("cancel"), null)
        .Show();

    public void LikeUs() => Application.OpenUrl(Application.Service<BuildSettings>().LikeUsUrl ?? Links.About);

    public void FollowUs() => Application.OpenUrl(Application.Service<BuildSettings>().FollowUsUrl ?? Links.About);

    protected override void OnStart()
    {
        PanelFade.Hide();
        UpdateSoundUI();
        // The privacy row is shown only where the services report that GDPR applies.
        buttonPrivacy.Active = Services.IsGDPRApplicable;
    }

    private static KitButton Row(KitButton button) => button.Sized(Dialog.ContentWidth, RowHeight);

    private static KitButton HalfRow(KitButton button)
    {
        button.Label.FontSize = 54;
        // Two halves and the gap of 20 between them fill a whole row: (880 - 20) / 2 = 430, and
        // 430 + 20 + 430 = 880. The stacks that hold the halves must keep that same spacing.
        return button.Sized((Dialog.ContentWidth - 20) / 2, RowHeight);
    }

    private void OpenCloudPanel()
    {
        panelSaveLoad.Active = true;
        cloudWindow.PopOpen();
    }

    private void CloseCloudPanel() => panelSaveLoad.Active = false;
}
