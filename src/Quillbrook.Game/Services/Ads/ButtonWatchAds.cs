using Orv;

namespace Water;

/// <summary>Dims the button that it is on, and makes it ignore presses, while there is no video to watch.</summary>
public sealed class ButtonWatchAds : Component
{
    private const float DimmedAlpha = 0.35f;

    private float rewardedAdCheckerCounter;

    /// <summary>In seconds.</summary>
    public float rewardedAdCheckerInterval { get; init; } = 0.5f;

    public bool forceEnabled { get; set; }

    protected override void OnEnable() => rewardedAdCheckerCounter = rewardedAdCheckerInterval;

    protected override void OnUpdate()
    {
        rewardedAdCheckerCounter += Time.Delta;
        if (rewardedAdCheckerCounter >= rewardedAdCheckerInterval)
        {
            rewardedAdCheckerCounter -= rewardedAdCheckerInterval;
            var button = (Widget)Object;
            button.Interactable = forceEnabled || OrvController.Instance.IsRewardedAdAvailable;
            button.Alpha = button.Interactable ? 1 : DimmedAlpha;
        }
    }
}
