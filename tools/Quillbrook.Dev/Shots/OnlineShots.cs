namespace Quillbrook.Dev.Shots;

/// <summary>The online event from the leaderboard to a claimed prize, among rivals that the script signs up.</summary>
public sealed class OnlineShots : IShotScript
{
    /// <summary>Names in the scripts that players write them in, each drawn from whichever typeface has it.</summary>
    private static readonly string[] Rivals = ["물총새", "カワセミ", "翠鸟", "Выдра", "Ερωδιός", "Nguyễn Văn Đức", "Heron", "Minnow"];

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

        // As fast as levels can be won: the game sends sooner ones together, three seconds after the last.
        for (int level = 0; level < 3; level++)
        {
            game.Runtime.Invoke(() => OnlineController.Current.SubmitScore(new PayloadScore(3)));
            game.Run(3.1f);
        }

        Open(OnlineController.Current.ShowLeaderboard, "OnlineLeaderboard");
        Click("gift", "OnlinePrizes");
        game.Press(Key.Back);
        Click("Row", "OnlineName");

        // Thai, which no shipped typeface has, and then a name that every board can show.
        Retype("นากน้ำ");
        Click("ok", "OnlineNameRefused");
        game.Press(Key.Back);
        Retype("Ánh Dương");
        game.Click("ok");
        game.AwaitUntil(() => OnlineController.Current.IsLeaderboardOpen);
        Click("online_top_10", "OnlineTop10");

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

        void Retype(string name)
        {
            var field = game.Visible<TextField>().Single();
            game.Click(field);
            game.Press(Key.End);
            foreach (char _ in field.Text)
            {
                game.Press(Key.Backspace);
            }

            game.Type(name);
        }

        void Click(string button, string shot)
        {
            game.Click(button);
            game.Run(1);
            studio.Shoot(game, shot);
        }
    }
}
