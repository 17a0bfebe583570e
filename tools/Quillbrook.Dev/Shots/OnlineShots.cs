namespace Quillbrook.Dev.Shots;

/// <summary>The online event from the leaderboard to a claimed prize, among rivals that the script signs up.</summary>
public sealed class OnlineShots : IShotScript
{
    private static readonly string[] Rivals = ["Heron", "MistyOtter", "Kingfisher77", "Newt", "Dragonfly", "WaterVole", "Willow", "Minnow"];

    public void Run(Studio studio)
    {
        using var game = TestGame.As(new SavedPlayer(), studio.Setup);
        game.RunUntil(() => OnlineController.Current.IsNFTEventActive);
        Open(OnlineController.Current.ShowLeaderboard, "OnlineLeaderboardEmpty");
        game.Press(Key.Back);

        foreach (var (index, name) in Rivals.Index())
        {
            game.Server.AddRival(name, stars: index == 0 ? 14 : 9 - index);
        }

        for (int level = 0; level < 3; level++)
        {
            game.Runtime.Invoke(() => OnlineController.Current.SubmitScore(new PayloadScore(3)));
            game.Run(0.2f);
        }

        Open(OnlineController.Current.ShowLeaderboard, "OnlineLeaderboard");
        Click("gift", "OnlinePrizes");
        game.Press(Key.Back);
        Click("Row", "OnlineName");
        game.Press(Key.Back);

        game.Calendar.Advance(TimeSpan.FromDays(7));
        game.Run(2);
        studio.Shoot(game, "OnlineResult");
        Click("online_claim", "WalletConnect");
        game.Click("wallet_connect");
        game.Click(Localization.GetText("ok"));
        game.Run(1);
        studio.Shoot(game, "OnlineClaiming");
        game.RunUntil(() => PopupAlert.IsVisible);
        game.Press(Key.Back);
        Open(OnlineController.Current.ShowWallet, "Wallet");

        void Open(Action open, string shot)
        {
            game.Runtime.Invoke(open);
            game.Run(1);
            studio.Shoot(game, shot);
        }

        void Click(string button, string shot)
        {
            game.Click(button);
            game.Run(1);
            studio.Shoot(game, shot);
        }
    }
}
