/*
 * Drives the start of the run and each return to the menu through one routine, StartUp. It waits
 * for the mediation if needed, checks terms and consent, then hands over to the new or the classic
 * menu, whichever App.IsNewMenuActive names. The flag firstLaunch stays true until one of the two
 * has begun, and marks what happens once a run, such as going straight into a level.
 */
using Orv;

namespace Water;

/// <summary>The base scene, which stays loaded for the whole run: the scenery, the start-up sequence and the classic menu.</summary>
[Scene(Boot.BaseScene)]
public sealed partial class MainController : SceneSingleton<MainController>
{
    /// <summary>The seconds that the start waits for the ad mediation, which brings the remote values.</summary>
    private const float MediationTimeout = 3;

    private bool firstLaunch = true;
    private Routine? startUp;

    private static AppController App => AppController.Instance;

    private static OrvController Services => OrvController.Instance;

    /// <summary>Runs the start-up sequence, which is also the way back to the menu.</summary>
    public void Start()
    {
        // A sequence still waiting from an earlier call would otherwise go on beside the new one
        // and start the menu twice.
        startUp?.Stop();
        startUp = StartRoutine(StartUp());
    }

    public void ShowGDPR() => StartRoutine(GDPRController.Open(screen => screen.ShowIntro()));

    public void FixGDPRSettings() => StartRoutine(GDPRController.Open(screen => screen.ShowSettings()));

    /// <summary>Shows the consent reminder if a consent is missing.</summary>
    public void UpdateGDPRUI(int frameDelay) => StartRoutine(CheckConsent(frameDelay));

    /// <summary>Puts the cosmetics in use on everything that shows them.</summary>
    public void UpdateObjects()
    {
        App.ApplyWaterColor();
        foreach (var shown in Scenes.FindAll<Items.Glass>().Append(glass).Distinct().ToList())
        {
            shown.UpdateTheme();
        }

        DrawController.Instance?.UpdatePencil();
    }

    protected override void OnStart() => Start();

    protected override void OnPause(bool paused)
    {
        if (!paused && OrvController.IsReady && Services.IsAllowedToPreloadAds)
        {
            Orv.UI.CrossPromo.Thumbnail.Refresh();
        }
    }

    private static void PlayMusic() => AudioManager.Instance.PlayMusic(Resources.Sound("Sounds/music"));

    /// <returns>False when the terms had to be opened.</returns>
    private static bool CheckTerms()
    {
        // In the first session acceptance is stored without opening the terms, so they open only
        // in a later session where the stored value is false.
        if (App.SessionOrder == 1)
        {
            SecurePrefs.SetBool(AppController.TOSAcceptedPrefsKey, true);
        }

        bool areAccepted = SecurePrefs.GetBool(AppController.TOSAcceptedPrefsKey);
        if (!areAccepted)
        {
            Scenes.LoadOnTop(TOSController.SceneName);
        }

        return areAccepted;
    }

    private IEnumerator<Delay> StartUp()
    {
        ThumbnailCapturer.EnsureOn(CameraEx.Instance.targetCamera);
        // A later return skips the cover and the wait once the mediation is ready; otherwise the
        // deadline lets the menu start without it.
        if (firstLaunch || !Services.IsMediationReady)
        {
            PanelFade.Instance.Cover();
            float deadline = Time.Now + MediationTimeout;
            yield return Wait.Until(() => Services.IsMediationReady || Time.Now > deadline);
        }

        PanelFade.Hide();
        bool areTermsAccepted = CheckTerms();
        UpdateGDPRUI(frameDelay: 0);
        App.UpdateSubscription(force: false);
        App.UpdateBannerVisibility();
        PlayMusic();
        if (App.IsNewMenuActive)
        {
            StartNewMenu();
        }
        else
        {
            // StartClassicMenu is no iterator: it shows the menu at once, and only the sliding
            // buttons that it returns are waited for.
            yield return Wait.For(StartClassicMenu(mayPromote: areTermsAccepted));
        }
    }

    private void StartNewMenu()
    {
        if (firstLaunch)
        {
            firstLaunch = false;
            // Has to be read before LoadGame below, which loads the play scene itself.
            isEditMode = Scenes.IsLoaded(GameScene);
        }

        // LoadGame and SetMainUIEnabled both branch on this, so it is set before them.
        newMenu.Object.Active = true;
        if (!Scenes.IsLoaded(GameScene))
        {
            LoadGame();
        }

        App.ApplyWaterColor();
        SetMainUIEnabled(true);
    }

    private IEnumerator<Delay> StartClassicMenu(bool mayPromote)
    {
        newMenu.Object.Active = false;
        ShowClassicMenu();
        UpdatePromoVisibility();
        if (firstLaunch)
        {
            Tracker.Log("ui.gameplayReady", Tracker.PayloadBasic());
        }

        // Worked out before firstLaunch is cleared. A player without a star in level 1 goes right
        // into the current level, and no promotion opens.
        bool playsAtOnce = firstLaunch && App.GetLevelStars(1) == 0 && !isEditMode;
        firstLaunch = false;
        if (playsAtOnce)
        {
            LoadGame();
        }
        else if (mayPromote)
        {
            ShowPromoPopupIfAvailable();
        }

        return SlideOnlineButtonsIn();
    }

    private IEnumerator<Delay> CheckConsent(int frameDelay)
    {
        for (int i = 0; i < frameDelay; i++)
        {
            yield return Wait.ForNextFrame;
        }

        // One consent missing out of the two is enough; the reminder stays off while the consent
        // screen is already open.
        panelGDPR.Active = newMenu.panelGDPR.Active =
            Services.IsGDPRApplicable && !(Services.AnalyticsConsent && Services.AdsConsent) && GDPRController.Instance is null;
    }
}
