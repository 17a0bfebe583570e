/*
 * Tests the online event from login to claim: the leaderboard, the wallet, the player's name, the
 * day clock and how the game copes with a failing server. Most tests use the server built into
 * TestGame, which can be switched off, slowed down or made to answer with a given text; two start
 * a real one on the loopback address. AwaitUntil and RunUntil let the game run until an answer has
 * arrived. Restart keeps the save, so ids and tokens are carried over, and Online has to be looked
 * up again afterwards. Board reads the scores through a client of its own.
 */
using Quillbrook.Desktop;
using Quillbrook.Platform;
using Quillbrook.Server;
using Quillbrook.Tests.Game.Screens;

namespace Quillbrook.Tests.Game.Online;

public sealed class OnlineTests
{
    private static OnlineController Online => OnlineController.Current;

    [Fact]
    public void TwoGamesRaceOnOneRealServerAndTheWinnerClaimsOnce()
    {
        using var levels = new EasyLevels(count: 10);
        // Declared before the server, so it is disposed after it, when the database file in it is
        // no longer in use.
        using var folder = new TemporaryFolder();
        var calendar = new ManualCalendar();
        // The server and both games share one calendar, so a single Advance ends the event for all
        // of them. A failure inside the server fails the test.
        using var server = new LoopbackServer(
            new ServerOptions
            {
                DatabaseFile = Path.Combine(folder.Path, "events.db"),
                ClientKey = Installation.ReadSettings().ServerKey,
                Clock = calendar,
            },
            failure => Assert.Fail(failure.Message));
        var setup = levels.Setup("fillBonus=0", "freePrizeMinStar=4", "adsCompleteStars=0");
        setup = setup with { Calendar = calendar, Arguments = [.. setup.Arguments, "--server", server.Address.AbsoluteUri] };
        using var winner = Race(seed: 1, stars: 3);
        winner.Click("Row");
        // Adds one character to the generated name, which makes it differ from the old one; the
        // full name is then read back from the field.
        winner.Type("!");
        string name = winner.Visible<TextField>().Single().Text;
        winner.Click("ok");
        winner.AwaitUntil(() => winner.VisibleTexts.Contains(name) && Online.IsLeaderboardOpen);

        using var second = Race(seed: 2, stars: 2);
        // A row gives two texts, name and score. The second player sees the winner by name and
        // itself as You.
        Assert.Equal([name, "3", "You", "2"], Rows(second));
        winner.Click("online_top_10");
        // Four texts are two rows, so this waits until the second player has reached the winner's
        // board.
        winner.AwaitUntil(() => Rows(winner).Count == 4);
        Assert.Equal([name, "3"], Rows(winner)[..2]);

        // A week ends the event, which brings up the claim button for the winner.
        calendar.Advance(TimeSpan.FromDays(7));
        winner.AwaitUntil(() => winner.FindButton("online_claim") is not null);
        winner.Click("online_claim");
        winner.Click("wallet_connect");
        winner.Click("OK");
        winner.AwaitUntil(() => winner.VisibleTexts.Contains("Congratulations!"));

        // After a restart the next event must be running and the finished claim must not hold the
        // game up again.
        winner.Restart();
        winner.AwaitUntil(() => Online.IsNFTEventActive);
        Assert.False(Online.ShouldHideCrossPromo);
        winner.Click("menu_wallet");
        Assert.Single(winner.VisibleTexts, "$100");
        // The user id and the token give access to the account, so neither may turn up in the log.
        string token = SecurePrefs.GetString(OnlineController.TokenPrefsKey);
        Assert.DoesNotContain(winner.Logged, entry => entry.Message.Contains(Online.UserID, StringComparison.Ordinal)
            || entry.Message.Contains(token, StringComparison.Ordinal));

        // Waits for the event before playing, as the score has to count towards it. The board
        // opens by itself after the win, and the method returns once it has a row to click.
        TestGame Race(int seed, int stars)
        {
            var game = TestGame.As(new SavedPlayer(), setup with { Seed = seed });
            game.AwaitUntil(() => Online.IsNFTEventActive);
            game.Click("play");
            game.AwaitScene(GameController.SceneName);
            EasyLevels.Win(game, stars);
            game.AwaitUntil(() => Online.RankedUp);
            game.RunUntil(() => Online.IsLeaderboardOpen);
            game.AwaitUntil(() => game.FindButton("Row") is not null);
            return game;
        }
    }

    [Theory]
    [InlineData(0, "wallet_cancel", null)]
    [InlineData(4, "wallet_connect", null)]
    [InlineData(0, "wallet_connect", """{"result":0}""")]
    [InlineData(0, "wallet_connect", "nonsense")]
    public void AClaimThatComesToNothingLetsThePlayerLeave(int playersAhead, string walletAnswer, string? confirmation)
    {
        using var game = TestGame.As(new SavedPlayer());
        game.RunUntil(() => Online.IsNFTEventActive);
        // Rivals with 5 stars against the player's 1 push the player down to fifth place with four
        // of them, so that there is no prize to confirm.
        for (int i = 0; i < playersAhead; i++)
        {
            game.Server.AddRival($"Rival{i}", stars: 5);
        }

        game.Runtime.Invoke(() => Online.SubmitScore(new PayloadScore(1)));
        game.Step(5);
        // A null lets the real answer through, so the confirmation is replaced just in the rows
        // that give a text for it.
        game.Server.Interfere = path => path.EndsWith("confirm", StringComparison.Ordinal) ? confirmation : null;
        game.Restart(whileClosed: () => game.Calendar.Advance(TimeSpan.FromDays(7)));
        game.Click("online_claim");
        game.Click(walletAnswer);
        // Back is pressed in each round, to close whatever message has come up, until the claim no
        // longer blocks the game. The limit leaves room for repeated attempts.
        game.RunUntil(
            () =>
            {
                game.Press(Key.Back);
                return !Online.ShouldHideCrossPromo;
            },
            seconds: 70);

        // Four seconds let requests under way finish. After that the list is cleared and has to
        // stay empty, or the game would still be retrying a claim that is over.
        game.Run(4);
        game.Server.Requests.Clear();
        game.Run(10);
        Assert.Empty(game.Server.Requests);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("null")]
    public void AServerThatIsDownOrTalksNonsenseCostsOnlyAnApology(string? answer)
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Restart(whileClosed: () =>
        {
            game.Server.IsDown = answer is null;
            // The day request is spared, so the nonsense reaches the event's own calls and not the
            // clock.
            game.Server.Interfere = path => path == "/day" ? null : answer;
        });
        game.Click("menu_ranking");
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("There's no event", StringComparison.Ordinal));
        game.Click("OK");

        (game.Server.IsDown, game.Server.Interfere) = (false, null);
        // The first click after the recovery still ends in a message; the board opens with the
        // click after it.
        game.Click("menu_ranking");
        game.Click("OK");
        game.Click("menu_ranking");
        Assert.True(Online.IsLeaderboardOpen);
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNoFrame()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Restart(whileClosed: () => game.Server.IsSlow = true);
        game.Run(15);
        game.Click("menu_ranking");
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("There's no event", StringComparison.Ordinal));
        game.Click("OK");
        // Without an answer the state stays at Update; Error is kept for a request that has
        // failed.
        Assert.Equal(AppController.SubscriptionInfoState.Update, AppController.Instance.CurrentSubscriptionInfoState);

        game.Server.IsSlow = false;
        game.AwaitUntil(() => Online.IsNFTEventActive);
        Assert.Equal(AppController.SubscriptionInfoState.Ready, AppController.Instance.CurrentSubscriptionInfoState);
        game.Click("menu_ranking");
        Assert.True(Online.IsLeaderboardOpen);
    }

    [Fact]
    public void ThePrizesPanelDisconnectsAConnectedWallet()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.AwaitUntil(() => Online.IsNFTEventActive);
        game.Click("menu_wallet");
        game.Click("wallet_connect");
        game.Click("OK");
        game.Click("wallet_close");
        Assert.NotEmpty(Online.WalletAddress);

        game.Click("menu_ranking");
        game.Click("gift");
        game.Click("wallet_disconnect");
        Assert.Equal("", Online.WalletAddress);
        // The button must go at once, and must still be gone when the panel is opened anew below.
        Assert.Null(game.FindButton("wallet_disconnect"));
        game.Press(Key.Back);
        game.Click("gift");
        game.Run(1);
        Assert.Null(game.FindButton("wallet_disconnect"));
    }

    [Fact]
    public void TheDayClockRecoversFromAFailureAndTurnsWithTheServer()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Restart(whileClosed: () => game.Server.IsDown = true);
        game.Run(5);
        var app = AppController.Instance;
        // No day is known yet, so the index stays 0 instead of being guessed from the local clock.
        Assert.Equal((AppController.SubscriptionInfoState.Error, 0), (app.CurrentSubscriptionInfoState, app.SubscriptionRedeemDayIndex));

        game.Server.IsDown = false;
        // The clock has to recover by itself: nothing is clicked, and it gets 61 seconds of game
        // time.
        game.RunUntil(() => app.SubscriptionRedeemDayIndex == 20614, seconds: 61);
        // Half a day leads into the next day, and the index has to follow without a restart.
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Run(0.2f);
        Assert.Equal(20615, app.SubscriptionRedeemDayIndex);
    }

    /// <summary>
    /// The second row is well-formed, but its day is negative; it has to be turned down just like
    /// text that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"d":-3,"r":60}""")]
    public void AnUnreadableDayIsRetriedLikeAFailure(string answer)
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Restart(whileClosed: () => game.Server.Interfere = path => path == "/day" ? answer : null);
        game.Run(5);
        var app = AppController.Instance;
        Assert.Equal((AppController.SubscriptionInfoState.Error, 0), (app.CurrentSubscriptionInfoState, app.SubscriptionRedeemDayIndex));

        game.Server.Interfere = null;
        game.RunUntil(() => app.SubscriptionRedeemDayIndex == 20614, seconds: 61);
    }

    [Fact]
    public void ALoginIsShownOnlyToTheServerThatIssuedIt()
    {
        const string Legacy = "a device id that an earlier version kept";
        using var other = new LoopbackServer(
            new ServerOptions { DatabaseFile = null, ClientKey = Installation.ReadSettings().ServerKey, Clock = new ManualCalendar() },
            failure => Assert.Fail(failure.Message));
        // The id is in the save before the first login, and the built-in server must go on using
        // it.
        using var game = TestGame.As(new SavedPlayer { Also = () => SecurePrefs.SetString(OnlineController.UserIDPrefsKey, Legacy) });
        game.AwaitUntil(() => Online.IsNFTEventActive);
        Assert.Equal(Legacy, Online.UserID);
        string builtInToken = SecurePrefs.GetString(OnlineController.TokenPrefsKey);

        Restart(elsewhere: true);
        string elsewhere = Online.UserID;
        // The other server must not learn the id that identifies the player on the first one.
        Assert.NotEqual(Legacy, elsewhere);

        // Cleared so that the check below sees just the requests of the coming restart. Back on
        // the first server the stored token is used again, so no login is sent.
        game.Server.Requests.Clear();
        Restart(elsewhere: false);
        Assert.Equal((Legacy, builtInToken), (Online.UserID, SecurePrefs.GetString(OnlineController.TokenPrefsKey)));
        Assert.DoesNotContain("/v1/login", game.Server.Requests);

        Restart(elsewhere: true);
        // The id used on the other server was kept as well, not made anew at each change.
        Assert.Equal(elsewhere, Online.UserID);

        // Dropping the last two arguments takes away --server and its address, so a call with
        // false must follow one with true.
        void Restart(bool elsewhere)
        {
            game.Restart(setup => setup with
            {
                Arguments = elsewhere ? [.. setup.Arguments, "--server", other.Address.AbsoluteUri] : [.. setup.Arguments.SkipLast(2)],
            });
            game.AwaitUntil(() => Online.IsNFTEventActive);
        }
    }

    [Fact]
    public void StarsWonWhileTheServerIsAwayGoWithTheNextScoreOnce()
    {
        using var levels = new EasyLevels(count: 10);
        using var game = TestGame.As(new SavedPlayer(), levels.Setup("fillBonus=0", "freePrizeMinStar=4", "adsCompleteStars=0"));
        // Three stars won while the server is away leave the board at 0. The next one brings them
        // along, 3 + 1 = 4, and the last two make 6; a board of 9 would mean that the first three
        // were sent twice.
        foreach (var (stars, isDown, board) in new[] { (3, true, 0L), (1, false, 4L), (2, false, 6L) })
        {
            // The server is up during the restart so that the event can start, and goes away just
            // before the level is played.
            game.Restart(whileClosed: () => game.Server.IsDown = false);
            game.AwaitUntil(() => Online.IsNFTEventActive);
            game.Server.IsDown = isDown;
            game.Click("play");
            game.AwaitScene(GameController.SceneName);
            long before = AppController.Instance.CurrentStars;
            EasyLevels.Win(game, stars);
            // Stars are credited to the player even when the server is down; the half second after
            // that is for sending the score.
            game.RunUntil(() => AppController.Instance.CurrentStars == before + stars);
            game.Run(0.5f);
            Assert.Equal(board, Board(game));
        }
    }

    [Fact]
    public void LevelsSkippedFasterThanTheServerTakesScoresAllCount()
    {
        using var levels = new EasyLevels(count: 20);
        using var game = levels.Play(new SavedPlayer { Level = 7, Hints = 10 }, "skipMode=2", "NFTEventEnabled=1");
        game.AwaitUntil(() => Online.IsNFTEventActive);
        for (int skipped = 1; skipped <= 6; skipped++)
        {
            // The controller can be missing between two levels, hence the question mark. The first
            // skip is made at level 7 and the sixth at level 12.
            game.AwaitUntil(() => GameController.Current?.CurrentLevel == 6 + skipped);
            game.Click("hint");
        }

        // Time for scores that were still waiting when the last skip was made. The total must hold
        // all six, not just the latest.
        game.Run(4);
        Assert.Equal(6 * AppController.StarsPerLevel, Board(game));
    }

    [Fact]
    public void AnEmptyListOfNamesGivesPlayerAndANumber()
    {
        using var content = new TemporaryFolder();
        // The file exists but has nothing except line breaks, so no line may be taken for an empty
        // name.
        content.Write("usernames.txt", "\r\n\n");
        using var game = TestGame.As(new SavedPlayer(), new GameSetup { ExtraContent = content.Path });
        game.AwaitUntil(() => Online.IsNFTEventActive);
        Assert.Matches("^Player[0-9]{1,4}$", Online.Username);
    }

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(31, 0, 1)]
    [InlineData(10, -120, 1)]
    public void AnUnforcedDayRequestWaitsHalfAMinuteAfterAGoodAnswerUnlessTheClockWentBack(float seconds, int clockMinutes, int fetches)
    {
        using var game = TestGame.As(new SavedPlayer());
        var app = AppController.Instance;
        game.AwaitUntil(() => app.CurrentSubscriptionInfoState == AppController.SubscriptionInfoState.Ready);
        game.Run(seconds);
        // Turned after the wait, so with -120 the last good answer seems to lie in the future.
        // Waiting for the clock to catch up would take two hours, so the request has to go out.
        game.Calendar.Advance(TimeSpan.FromMinutes(clockMinutes));
        game.Server.Requests.Clear();
        game.Runtime.Invoke(() => app.UpdateSubscription(force: false));
        Assert.Equal(fetches, game.Server.Requests.Count(path => path == "/day"));
    }

    /// <param name="refusal">A text id or a fixed text; none when the name is taken.</param>
    [Theory]
    [InlineData("en", "Дмитрий", null)]
    [InlineData("ko", "Nguyễn Văn Đức", null)]
    [InlineData("en", "さくら", null)]
    [InlineData("en", "\u3164\u3164", "Cannot use that username.")]
    [InlineData("ko", "\u2800 \u2800", "Cannot use that username.")]
    [InlineData("en", "\u0301\u0323", "Cannot use that username.")]
    [InlineData("en", "\uE000\u200B\u2060", "Cannot use that username.")]
    [InlineData("en", "นากน้ำ", "online_name_undrawable")]
    [InlineData("ko", "Otterนาก", "online_name_undrawable")]
    public void TheNamePanelRefusesANameThatShowsNothingOrThatNoTypefaceDraws(string language, string name, string? refusal)
    {
        using var game = TestGame.As(new SavedPlayer(), new GameSetup { Language = language });
        game.AwaitUntil(() => Online.IsNFTEventActive);
        // A score is needed first, because the name panel is opened from the player's own row on
        // the board.
        game.Runtime.Invoke(() => Online.SubmitScore(new PayloadScore(1)));
        game.AwaitUntil(() => Online.RankedUp);
        game.Runtime.Invoke(Online.ShowLeaderboard);
        game.AwaitUntil(() => game.FindButton("Row") is not null);
        game.Click("Row");
        string generated = Online.Username;
        // One Backspace for each character empties the field, so the name under test stands alone.
        foreach (char _ in generated)
        {
            game.Press(Key.Backspace);
        }

        game.Type(name);
        game.Click("ok");
        if (refusal is null)
        {
            game.AwaitUntil(() => Online.IsLeaderboardOpen && game.VisibleTexts.Contains(name));
            Assert.Equal(name, Online.Username);
        }
        else
        {
            Assert.Contains(Localization.HasID(refusal) ? Localization.GetText(refusal) : refusal, game.VisibleTexts);
            // A refused name must leave the generated one in place and must not count as chosen by
            // the player.
            Assert.Equal((generated, false), (Online.Username, Online.HasSetUsername));
        }
    }

    [Fact]
    public void TheFilterMasksAbuseAndLeavesInnocentNamesAlone()
    {
        using var game = TestGame.Empty();
        var filter = new ProfanityFilter();
        // The names that the game hands out are checked too, so a new word in the filter that hits
        // one of them fails here.
        string[] innocent =
        [
            "Scunthorpe", "Cassandra", "Otter455", "Hancock", "ClassicBass",

            // Words that a listed one runs across when the spaces are left out.
            "Glass Hole", "Pass Hit", "Pen Is Mighty", "Ana Lee", "Ana L.", "Scun Thorpe", "Tit Smith", "Sus Ex",
            .. Resources.Text("usernames").Split('\n'),
        ];
        Assert.All(innocent, name => Assert.Equal(name, filter.Mask(name)));
        // Covers digits in place of letters, mixed case, and letters set apart by spaces, dots or
        // dashes.
        string[] abusive = ["shit", "BigAss", "sh1t99", "xxFUCKxx", "f u c k", "F.U.C.K", "f-u_c k", "s h 1 t", "a sshole", "fu ck", "B i g A s s"];
        Assert.All(abusive, name => Assert.Contains('*', filter.Mask(name)));
        // Four letters give four stars, while the spaces and the innocent word after them stay as
        // they were.
        Assert.Equal("* * * * Otter", filter.Mask("f u c k Otter"));
    }

    /// <summary>The scores of the running event's top ten, as another player reads them.</summary>
    private static long Board(TestGame game)
    {
        // The board has to be readable while the test keeps the server down, so the state is
        // lifted for the reading and put back afterwards.
        bool wasDown = game.Server.IsDown;
        game.Server.IsDown = false;
        using var client = new HttpGameServer(DirectServer.Address, Installation.ReadSettings().ServerKey, game.Server.NewTransport());
        // Run on the thread pool because the caller blocks on Result; continuations that needed
        // the blocked thread would never finish.
        var records = Task.Run(async () =>
        {
            var session = await client.AuthenticateDevice("the device of someone who watches");
            // The event's expiry selects which event's records are listed, so it is asked from the
            // server first.
            long expiry = (await client.CallProcedure<RemoteConfig>(session, "remote_config")).NftEventExpiry;
            return await client.ListRecords(session, OnlineController.LeaderboardID, expiry, 10, aroundOwner: false);
        }).Result;
        game.Server.IsDown = wasDown;
        // The tests that call this have one player on the board, so the sum is that player's
        // score, and 0 when there is no record yet.
        return records.Sum(record => record.Score);
    }

    /// <summary>The name and the score of each row.</summary>
    private static List<string> Rows(TestGame game) =>
        [.. game.Visible<Button>().Where(row => row.Name == "Row").SelectMany(row => row.All<Label>().TakeLast(2)).Select(label => label.Text)];
}
