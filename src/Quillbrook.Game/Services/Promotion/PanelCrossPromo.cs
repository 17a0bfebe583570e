using Orv;

namespace Water;

/// <summary>Keeps the promotion card over the widget that it is on, which should be 1.2 times as tall as it is wide.</summary>
public sealed class PanelCrossPromo : Component
{
    public const float CardAspect = 1.2f;

    /// <summary>In unscaled seconds. The card is placed again this often even if nothing has moved.</summary>
    private const float PlacementInterval = 1;

    private static readonly PerRun<bool> initialized = new();
    private static readonly PerRun<Rect> lastRect = new();

    /// <summary>None while this panel has not placed the card since it was switched on.</summary>
    private float? lastPlaced;

    private static ICrossPromoPackage Package => Application.Service<ICrossPromoPackage>();

    /// <summary>In pixels from the top left corner of the screen.</summary>
    public Rect RectToScreenSpace()
    {
        var widget = (Widget)Object;
        var center = widget.ScreenRect.Center;
        return Rect.Centered(center with { Y = Screen.Height - center.Y }, widget.Rect.Size * widget.Scale * Screen.UiScale);
    }

    protected override void OnDisable()
    {
        if (initialized.Value)
        {
            Package.Hide();
        }

        lastPlaced = null;
    }

    protected override void OnUpdate()
    {
        if (Object.LocalScale.X == 0 || !OrvController.IsReady || !(initialized.Value || TryStartPackage()))
        {
            return;
        }

        var rect = RectToScreenSpace();
        if (rect != lastRect.Value || lastPlaced is not { } time || Time.UnscaledNow - time >= PlacementInterval)
        {
            ForceShow(rect);
            OrvController.Instance.VerboseLog("Cross Promo adjusted");
            lastPlaced = Time.UnscaledNow;
        }
    }

    private static bool TryStartPackage()
    {
        var services = OrvController.Instance;
        if (services.IsAllowedToPreloadAds && (!services.IsGDPRApplicable || services.IsGDPRConsentConfirmed))
        {
            Package.Start();
            initialized.Value = true;
            Log.Info("Cross Promo initialized");
        }

        return initialized.Value;
    }

    private void ForceShow(Rect rect)
    {
        // Read every time, because a window's height changes.
        float displayHeight = Application.Service<IDevice>().DisplayHeight is > 0 and var known ? known : Screen.Height;
        Package.Show(
            Percent(rect.X / Screen.Width),
            Percent(rect.Y / displayHeight),
            Percent(rect.Width / Screen.Width),
            Percent(rect.Width / Screen.Width * CardAspect),
            rotation: -(((Object.Rotation % 360) + 360) % 360));
        lastRect.Value = rect;

        static float Percent(float share) => Math.Clamp(share * 100, 0, 100);
    }
}
