/*
 * Leads the player through the consent panels and stores the answer. Open loads the scene, waits
 * for its instance and lets the caller choose the first panel. The buttons then move between
 * panels through Show, which keeps one visible at a time, while the two switches carry the choice
 * from panel to panel. AcceptAll and Understand end in Confirm, which saves the answer and leaves
 * through Back.
 */
using Orv;

namespace Water;

/// <summary>The consent screen. It shows nothing until whoever opened it chooses a panel.</summary>
[Scene(SceneName)]
public sealed class GDPRController : SceneSingleton<GDPRController>
{
    private const string SceneName = "GDPR";

    private readonly ToggleSetting toggleAnalytics = new();
    private readonly ToggleSetting toggleAds = new();
    private readonly Widget panelIntro;
    private readonly Widget panelSettingsIntro;
    private readonly Widget panelSettings;
    private readonly Widget panelSad;

    public GDPRController()
    {
        AttachTo(Kit.Popup(
            panelIntro = Dialog.Window(
                "gdpr_intro_title",
                new Image("Art/App/glass-happy"),
                Dialog.Paragraph(RichTextLink.LegalText("gdpr_intro", 52)),
                Kit.Button(Tone.Go, "gdpr_accept_all", AcceptAll),
                Kit.Button(Tone.Plain, "gdpr_choose", ShowSettingsIntro)),
            panelSettingsIntro = Dialog.Window(
                "gdpr_settings_intro_title",
                Kit.Icon("shield", 220),
                Dialog.Paragraph(Kit.Text("gdpr_settings_intro", 52)),
                Kit.Button(Tone.Go, "gdpr_next", ShowSettings),
                Kit.Button(Tone.Plain, "gdpr_back", ShowIntro)),
            panelSettings = Dialog.Window(
                "privacy",
                Choice("gdpr_analytics", toggleAnalytics),
                Choice("gdpr_ads", toggleAds),
                RichTextLink.LegalText("legal_links", Theme.SmallTextSize),
                Kit.Button(Tone.Go, "gdpr_accept", AcceptNewSettings)),
            panelSad = Dialog.Window(
                "gdpr_sad_title",
                new Image("Art/App/glass-sad"),
                Dialog.Paragraph(Kit.Text("gdpr_sad", 52)),
                Kit.Button(Tone.Go, "gdpr_understand", Understand),
                Kit.Button(Tone.Plain, "gdpr_back", ShowSettings))).TakingBackKey(LeaveIfAnswered));
        HideAll();
    }

    /// <summary>Steps that load the screen on top and then show one of its panels.</summary>
    public static IEnumerator<Delay> Open(Action<GDPRController> showPanel)
    {
        // As an iterator, this does nothing until the caller runs its steps. The wait is needed
        // because the panel can be chosen only once the screen's instance exists.
        Scenes.LoadOnTop(SceneName);
        yield return Wait.Until(() => Instance is not null);
        showPanel(Current);
    }

    public void HideAll() => panelIntro.Active = panelSettingsIntro.Active = panelSettings.Active = panelSad.Active = false;

    public void ShowIntro()
    {
        Show(panelIntro);
        // Before any answer, both switches are set to on. After one, they are left alone, so a
        // later visit does not overwrite the player's choice.
        if (!OrvController.Instance.IsGDPRConsentConfirmed)
        {
            SetSwitches(analytics: true, ads: true);
        }
    }

    public void ShowSettingsIntro() => Show(panelSettingsIntro);

    /// <summary>
    /// Does not touch the switches, so coming back from the sad panel keeps them as the player left
    /// them.
    /// </summary>
    public void ShowSettings() => Show(panelSettings);

    public void ShowSad() => Show(panelSad);

    public void AcceptAll() => Confirm(analytics: true, ads: true);

    public void AcceptNewSettings()
    {
        // Anything less than full consent takes one more step. With analytics on and ads off, the
        // sad panel appears and nothing is saved until Understand confirms true and false.
        if (toggleAnalytics.IsOn && toggleAds.IsOn)
        {
            AcceptAll();
        }
        else
        {
            ShowSad();
        }
    }

    public void Understand() => Confirm(toggleAnalytics.IsOn, toggleAds.IsOn);

    public void Back()
    {
        // By then this screen is gone, which the reminder waits for.
        MainController.Current.UpdateGDPRUI(frameDelay: 2);
        Scenes.Unload(SceneName);
    }

    /// <summary>
    /// Starts the switches from the stored consent, so a returning player sees the current
    /// settings.
    /// </summary>
    protected override void OnStart() => SetSwitches(OrvController.Instance.AnalyticsConsent, OrvController.Instance.AdsConsent);

    /// <summary>
    /// Needs two texts for each id: "gdpr_ads" also looks up "gdpr_ads_description".
    /// </summary>
    private static Image Choice(string id, ToggleSetting toggle) => Kit.Card(Dialog.ContentWidth, 330).Holding(
        Kit.Text(id, 62).Aligned(TextAlign.Start).Filling(48, 36, 280, 210),
        Kit.Text(id + "_description", Theme.SmallTextSize).Aligned(TextAlign.Start).Colored(Theme.FadedInk).Filling(48, 122, 280, 40),
        toggle.Widget.Named(id).At(Anchor.Right, -150, 6));

    /// <summary>The first question needs an answer; later visits can be left as they were.</summary>
    private void LeaveIfAnswered()
    {
        // Back saves nothing, so switches that were moved but not accepted have no effect.
        if (OrvController.Instance.IsGDPRConsentConfirmed)
        {
            Back();
        }
    }

    /// <summary>
    /// The one place here that stores consent. It does so before Back, which has the main screen
    /// update its consent reminder.
    /// </summary>
    private void Confirm(bool analytics, bool ads)
    {
        OrvController.Instance.ConfirmGDPRConsent(analytics, ads);
        Back();
    }

    private void SetSwitches(bool analytics, bool ads)
    {
        toggleAnalytics.SetState(analytics, invokeEvent: false);
        toggleAds.SetState(ads, invokeEvent: false);
    }

    /// <summary>
    /// The panel must be active before it plays its opening animation, and the others hidden so
    /// that windows do not overlap.
    /// </summary>
    private void Show(Widget panel)
    {
        HideAll();
        panel.Active = true;
        panel.PopOpen();
    }
}
