using Orv;

namespace Water;

/// <summary>
/// The play screen of one mode: its display and its result sequence. It is the template "Views/" + the level class, and
/// lives as long as one attempt at a level.
/// </summary>
public class BaseFlowView : Component
{
    private bool isBlockingInput;

    protected static AppController App => AppController.Instance;

    protected static GameController Game => GameController.Current;

    /// <summary>What goes with the screen's requests for ads.</summary>
    protected virtual Dictionary<string, object> MissionParameters => Missions.Level(Game.CurrentLevel);

    /// <summary>After the rules' own start, and before the level's items exist.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>What the win has paid and the result is yet to show.</summary>
    protected WonReward won { get; } = new();

    /// <summary>
    /// The level is won, and drawing is disabled. Its progress and the base reward that its result shows as won are stored
    /// here, in one save, before the result begins: whichever way the result is left (the back key, home, closing the
    /// window), nothing that it shows as won is lost. A video's extra is no part of it, and stays an offer.
    /// </summary>
    public void Win()
    {
        RecordWin();
        OrvController.Instance.SaveProgress();
        OnCompleted();
    }

    /// <summary>Stores what the rules have not of the win's progress, and pays its base reward through <see cref="won"/>.</summary>
    protected virtual void RecordWin()
    {
    }

    /// <summary>The result, once the win is stored.</summary>
    protected virtual void OnCompleted()
    {
    }

    public virtual void Home()
    {
        Game.Home();
        SecurePrefs.AddLong(AppController.TkHomePush, 1);
    }

    public virtual void Retry() => Game.Retry();

    /// <summary>Opens the prize wheel for a video.</summary>
    public virtual void Gacha() => WatchForMachine(
        "gacha", "result", AppController.TkSpinWheelPush, AppController.TkSpinWheelWatch, App.NewGacha);

    /// <summary>Opens the capsule machine for a video.</summary>
    public virtual void GachaBall() => WatchForMachine(
        "gacha_ball", "result_gacha_ball", AppController.TkGachaPush, AppController.TkGachaWatch, App.NewGachaBall);

    /// <param name="grant">Runs only for a video that was watched to its end, and says what it gave.</param>
    public void WatchVideo(VideoOffer offer, Func<RewardRecord?> grant, Product? spent = null) => App.ShowRewardedAd(
        grant,
        new(Game.CurrentLevelID, offer.Reason, offer.Resource, offer.Quantity),
        offer.Source,
        offer.MediationPlacement,
        offer.DAPlacement,
        MissionParameters,
        spent);

    private void WatchForMachine(string name, string source, string pushCounter, string watchCounter, Action open)
    {
        SecurePrefs.AddLong(pushCounter, 1);
        WatchVideo(new(name, name, 1, source, name, name), () =>
        {
            open();
            SecurePrefs.AddLong(watchCounter, 1);
            return null;
        });
    }

    /// <summary>A screen that is left in the middle of a sequence must not take the player's input with it.</summary>
    protected override void OnDestroy()
    {
        won.Release();
        if (isBlockingInput)
        {
            SetInputBlocked(false);
        }
    }

    protected void SetInputBlocked(bool blocked)
    {
        isBlockingInput = blocked;
        if (blocked)
        {
            OrvController.Instance.DisableInput();
        }
        else
        {
            OrvController.Instance.EnableInput();
        }
    }
}
