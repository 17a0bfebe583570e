using Orv;

namespace Water;

public abstract partial class DrawingFlowView
{
    /// <summary>The remote skip mode in which the hint button pays for a skip.</summary>
    protected const int SkipByHint = 2;

    protected static int SkipMode => RemoteVars.Get<int>("skip", "mode");

    protected virtual string HintVideoSource => "game";

    /// <summary>Takes the cheapest way to pay that the player has: none, an owned hint, then a video or coins.</summary>
    public void ShowHint()
    {
        if (DrawController.Current.IsHintShown && SkipMode != SkipByHint)
        {
            PopupAlert.Tell("hint", Localization.GetText("no_hint"));
        }
        else if (LevelController.Current.Metadata is null)
        {
            PopupAlert.Tell("error", Localization.GetText("unknown_error"));
        }
        else if (buttonHint.IsFree)
        {
            ShowHintInternal(price: 0);
        }
        else if (App.Hints > 0)
        {
            SpendOwnedHint();
            ShowHintInternal(price: 0);
        }
        else if (RemoteVars.Get<int>("hint", "mode") != 0)
        {
            WatchForHint();
        }
        else
        {
            BuyHint(RemoteVars.Get<int>("hint", "price"));
        }
    }

    /// <summary>Takes one hint from the ledger, under the mode's names.</summary>
    protected abstract void SpendOwnedHint();

    /// <summary>Reports the hint to whatever the mode tells beside the tracker.</summary>
    protected abstract void LogHintEvent();

    /// <summary>Gives what was paid for.</summary>
    protected virtual void GrantHint()
    {
        DrawController.Current.Hint();
        tutorialHandHint.Active = false;
    }

    private void ShowHintInternal(int price)
    {
        Tracker.Log("player.useHint", Tracker.PayloadBasic(), AppController.PayloadHint(price));
        LogHintEvent();
        GrantHint();
    }

    private void WatchForHint()
    {
        var product = Product.Hints(1);
        SecurePrefs.AddLong(AppController.TkHintPush, 1);
        WatchVideo(new("hint", "hint", 1, HintVideoSource, "hint", "hint"), spent: product, grant: () =>
        {
            ShowHintInternal(price: 0);
            SecurePrefs.AddLong(AppController.TkHintWatch, 1);
            return new RewardRecord("hint", product);
        });
    }

    private void BuyHint(int price)
    {
        if (App.Coins < price)
        {
            Shop();
            return;
        }

        App.AddCoins(-price, "hint", "hint");
        ShowHintInternal(price);
    }
}
