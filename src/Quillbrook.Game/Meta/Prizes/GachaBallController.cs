/*
 * Runs a capsule machine whose prize is settled when the button is pressed, before anything moves.
 * GetGacha draws it, locks input and starts Roll, which plays the shaking and the drop and then
 * hands the prize to PrizeCounter.Award. The counter owns the screen, pays, gives input back and
 * offers the videos, calling RollAgain and Skip from its buttons. The capsule's colour is a
 * separate random pick and tells nothing about the prize.
 */
using Orv;

namespace Water;

/// <summary>The capsule machine: it shakes, drops a capsule, and pays a prize drawn from the wheel's table.</summary>
[Scene(SceneName)]
public sealed class GachaBallController : SceneSingleton<GachaBallController>
{
    public const string SceneName = "GachaBall";

    private const float FadeTime = 0.2f;
    private const int Shakes = 4;
    private const int Jiggles = 5;

    private static readonly string[] CapsuleColors = ["terracotta", "moss", "mustard", "plum", "brook"];

    /// <summary>From the middle of the globe.</summary>
    private static readonly Vector2[] Heap =
    [
        new(-128, -212), new(8, -226), new(142, -204), new(-232, -116), new(-84, -92), new(64, -98), new(232, -98),
        new(-176, 12), new(-22, 28), new(140, 16),
    ];

    private static readonly Vector2 gachaBallStartPos = new(0, -400);
    private static readonly Vector2 gachaBallEndPos = new(0, -490);

    private static readonly PrizeCounter.Machine Names =
        new("capsule", "gacha_ball", "spin_again_gacha_ball", AppController.TkGachaAgainPush, AppController.TkGachaAgainWatch);

    private readonly Sprite[] gachaBallSprites = [.. CapsuleColors.Select(color => Resources.Sprite("Art/Prizes/capsule-" + color))];
    private readonly Image[] gachaBalls;
    private readonly Widget gachaBox;
    private readonly Widget crank;
    private readonly Widget ballParent;
    private readonly Image rewardedGachaBall;
    private readonly KitButton buttonGet;
    private readonly PrizeCounter counter;
    /// <summary>
    /// Kept so that Roll can finish the entrance when the button is pressed early; null until the
    /// screen has faded in.
    /// </summary>
    private Sequence? sequence;

    public GachaBallController()
    {
        // Steps of 3 through 5 colours give 0, 3, 1, 4, 2 and then the same again, so ten balls
        // show each colour twice and never the same one twice running.
        gachaBalls = [.. Heap.Select((place, i) => new Image(gachaBallSprites[i * 3 % gachaBallSprites.Length]).At(place.X, place.Y).Turned(i * 47))];
        gachaBox = new Image("Art/Prizes/machine-back").Holding(
            ballParent = new Widget { ClipRadius = 336 }.Sized(672, 672).At(0, 170).Holding(gachaBalls),
            new Image("Art/Prizes/machine"),
            crank = new Image("Art/Prizes/crank").At(0, -240),
            rewardedGachaBall = new Image(gachaBallSprites[0]).Hidden());
        buttonGet = Kit.Button(Tone.Go, "capsule_get", GetGacha);
        counter = new PrizeCounter(Names, new Widget().At(0, 30).Holding(Kit.Rays(1700).At(0, 170), gachaBox), buttonGet, RollAgain, Skip);
        AttachTo(counter.Screen);
    }

    public void GetGacha()
    {
        buttonGet.Interactable = false;
        OrvController.Instance.DisableInput();
        // The table holds one entry per segment, so a single even pick gives each entry the same
        // chance.
        StartRoutine(Roll(Rng.Pick(Prize.Table)));
    }

    /// <summary>
    /// Serves both video buttons of the counter. After a double-up video the counter pays the same
    /// prize again and does not call NewGachaBall.
    /// </summary>
    public void RollAgain() =>
        counter.RequestVideo(new(AppController.Instance.LevelInPlayID, "spin_again", "gacha_ball", 1), AppController.Instance.NewGachaBall);

    public void Skip()
    {
        // Input stays off during the fade, so nothing can be pressed on a screen that is leaving,
        // and must come back before the scene unloads.
        OrvController.Instance.DisableInput();
        counter.Screen.FadeTo(0, FadeTime).OnComplete(() =>
        {
            OrvController.Instance.EnableInput();
            Scenes.Unload(SceneName);
        });
    }

    protected override void OnStart() => StartRoutine(Enter());

    private static void Jiggle(Image ball)
    {
        // Reach is drawn afresh at each call. For a ball 160 high it gives 20 to 40, so the
        // sideways punch stays within 20 and the tilt within 80 degrees.
        float side = Rng.Range(-1f, 1f) * Reach();
        // Passes come every 0.15 seconds but a punch lasts 0.2, so the last one is finished first;
        // otherwise the ball would start off its place and drift.
        ball.CompleteTweens();
        ball.PunchPosition(new Vector2(side / 2, Rng.Value * Reach() * 4), 0.2f);
        ball.RotateTo(side * 2, 0.2f);

        float Reach() => Rng.Range(ball.Size.Y / 8, ball.Size.Y / 4);
    }

    private IEnumerator<Delay> Enter()
    {
        gachaBox.At(0, gachaBox.Size.Y / 2).Scaled(0);
        buttonGet.Scaled(0);
        yield return Wait.For(counter.Screen.FadeUp(FadeTime));
        // Scaled(1) acts while the sequence is being built, so the box falls in at full size; only
        // the button grows, from 0.25 to 0.58 seconds.
        sequence = new Sequence(Object)
            .Insert(0, gachaBox.Scaled(1).MoveTo(Vector2.Zero, 0.5f).Eased(Ease.OutBounce))
            .Insert(0.25f, buttonGet.ScaleTo(1, 0.33f).Eased(Ease.OutBack));
    }

    private IEnumerator<Delay> Roll(Prize reward)
    {
        // The entrance may still be scaling the button and moving the box, and would compete with
        // the tweens below.
        sequence?.Complete();
        buttonGet.KillTweens();
        buttonGet.ScaleTo(0, 0.33f).Eased(Ease.InBack);
        // The turn takes 1 second and ends before the capsule drops, since the jiggles take 5 ×
        // 0.15 and the settling 0.4, or 1.15 seconds together.
        crank.RotateTo(-360, 1).Eased(Ease.InOutQuad);
        Shake();
        for (int pass = 0; pass < Jiggles; pass++)
        {
            Array.ForEach(gachaBalls, Jiggle);
            AudioManager.Instance.Play(Resources.Sound("Sounds/tick"));
            yield return Wait.For(0.15f);
        }

        foreach (var (ball, rest) in gachaBalls.Zip(Heap))
        {
            // The last punch is stopped midway, and the ball glides back to the Heap place it was
            // built from.
            ball.KillTweens();
            ball.MoveTo(rest, 0.1f).Eased(Ease.Linear);
        }

        yield return Wait.For(0.4f);
        (rewardedGachaBall.Sprite, rewardedGachaBall.LocalPosition) = (Rng.Pick(gachaBallSprites), gachaBallStartPos);
        rewardedGachaBall.Scaled(0.8f).Active = true;
        rewardedGachaBall.ScaleTo(1.3f, 0.4f);
        yield return Wait.For(rewardedGachaBall.MoveTo(gachaBallEndPos, 0.75f).Eased(Ease.OutBounce));
        yield return Wait.For(0.5f);

        // Hidden, but its position still serves Award as the point from which the coins or hints
        // fly.
        rewardedGachaBall.Active = false;
        AudioManager.Instance.Play(Resources.Sound("Sounds/pop"));
        ballParent.AddChild(Kit.Card(400, 420).Holding(reward.Picture().Scaled(1.4f))).ScaleIn();
        yield return Wait.For(counter.Award(reward, rewardedGachaBall));
    }

    private void Shake()
    {
        var shake = new Sequence(gachaBox);
        for (int i = 0; i < Shakes; i++)
        {
            var (angle, time) = (Rng.Range(5f, 10f), Rng.Range(0.05f, 0.075f));
            shake.Append(gachaBox.RotateTo(angle, time)).Append(gachaBox.RotateTo(-angle, time));
        }

        shake.Append(gachaBox.RotateTo(0, 0.05f));
    }
}
