/*
 * Chooses the one prize that the result offers and shows it. ShowResult calls ChooseFreePrize
 * first, which sets freeCosmetic and returns a button that is still hidden, and later passes that
 * button to RevealFreePrize. A cosmetic is first presented on its own panel, and its button on the
 * result remains as a second chance if the player declines. Both places lead to GetFreePrize,
 * which relies on the freeCosmetic chosen earlier.
 */
namespace Water;

public sealed partial class MainFlowView
{
    /// <summary>
    /// Created by AddCosmeticButton when a cosmetic is chosen, and null for the wheel and the
    /// capsule.
    /// </summary>
    private Widget? buttonFreeCosmetic;
    /// <summary>
    /// Null also means that the prize is a spin or a capsule; RevealFreePrize branches on it.
    /// </summary>
    private CosmeticItem? freeCosmetic;

    /// <summary>The first spin, which needs no video.</summary>
    public void GachaTutorial()
    {
        App.NewGacha();
        tutorialGacha.Active = false;
        Orv.Tracker.Log("player.tutorial.freePrize", Orv.Tracker.PayloadBasic());
    }

    /// <summary>
    /// Reached from buttons that are built for a chosen cosmetic, so freeCosmetic is set by then.
    /// The push counter goes up with each click, the watch counter once the video has paid.
    /// </summary>
    public void GetFreePrize()
    {
        var item = freeCosmetic!;
        string kind = Cosmetics.TypeToString(item.type);
        SecurePrefs.AddLong($"tracker_{kind}_prize_push", 1);
        WatchVideo(new("cosmetic", "cosmetic", 1, "result_free_prize", "level_reward", "result_free_prize"), () =>
        {
            PopupAlert.Tell("reward", Localization.GetText($"free_prize_{kind}_2"));
            // Switching the panel off releases PresentCosmetic; RevealFreePrize then finds the
            // item owned and does not bring up the button.
            buttonFreeCosmetic!.Active = panelFreePrize.Active = false;
            SecurePrefs.AddLong($"tracker_{kind}_prize_watch", 1);
            Cosmetics.UnlockItem(item.type, item.id);
            Cosmetics.UseItem(item.type, item.id);
            Services.SaveProgress();
            return new RewardRecord("result_free_prize", Product.Item(item.id));
        });
    }

    /// <summary>What can be won of one kind. Nothing while one of the kind is on loan.</summary>
    private static List<CosmeticItem> Candidates(IEnumerable<CosmeticItem> items) =>
        items.Any(item => Cosmetics.GetUnlockLimitedDuration(item.type, item.id) > 0)
            ? []
            : [.. items.Where(item => !item.isLimited && !Cosmetics.HasItem(item.type, item.id)
                && item.GetPrice() >= RemoteVars.Get<int>("ads", $"free_prize_{Cosmetics.TypeToString(item.type)}_min_price"))];

    /// <summary>
    /// Falls back to a random other kind when the wanted one has nothing to win, and to null when
    /// no kind has. Empty kinds are filtered out first, which is what makes items[0] valid.
    /// </summary>
    private static CosmeticItem? ChooseCosmetic(Cosmetics.Type wanted)
    {
        IEnumerable<CosmeticItem>[] catalogue = [Cosmetics.allWaters, Cosmetics.allGlasses, Cosmetics.allPencils];
        var kinds = catalogue.Select(Candidates).Where(items => items.Count > 0).ToList();
        return kinds.Count == 0 ? null : Rng.Pick(kinds.Find(items => items[0].type == wanted) ?? Rng.Pick(kinds));
    }

    /// <returns>The button that offers it.</returns>
    private Widget ChooseFreePrize()
    {
        // The free first spin has its own button on the tutorial canvas. This returns the ordinary
        // wheel button to appear beneath it, and leaves the icon counters alone.
        if (isTutorialGacha)
        {
            return buttonGacha;
        }

        var type = App.GetCurrentFreePrizeType();
        freeCosmetic = type switch
        {
            AppController.FreePrizeType.CosmeticWater => ChooseCosmetic(Cosmetics.Type.Water),
            AppController.FreePrizeType.CosmeticGlass => ChooseCosmetic(Cosmetics.Type.Glass),
            AppController.FreePrizeType.CosmeticPen => ChooseCosmetic(Cosmetics.Type.Pencil),
            _ => null,
        };
        // Reads the item rather than the type, so a cosmetic turn that found no candidate ends up
        // at the wheel and is counted as spinwheel.
        var (button, counter) = freeCosmetic is { } item ? (AddCosmeticButton(item), Cosmetics.TypeToString(item.type) + "_prize")
            : type == AppController.FreePrizeType.GachaBall ? (buttonGachaBall, "gacha")
            : (buttonGacha, "spinwheel");
        SecurePrefs.AddLong($"tracker_{counter}_icon", 1);
        return button;
    }

    private Widget AddCosmeticButton(CosmeticItem item)
    {
        var button = PrizeSlot(Kit.RawButton(Tone.Video, "", GetFreePrize)).Named("free_cosmetic").Holding(
            Kit.Card(200, 200).At(Anchor.Left, 110, 14).Turned(5).Holding(new CosmeticPicture(item, 156)),
            Kit.Text("free", Theme.ButtonTextSize).Outlined().Sized(240, 110).At(-20, 7),
            Kit.Icon("coin", 72).At(150, 7),
            Kit.RawText($"{item.GetPrice()}", Theme.SmallTextSize).Outlined().Sized(140, 70).At(258, 7)
                .Holding(new Box(Theme.Terracotta) { CornerRadius = 4 }.Sized(140, 8).Turned(12)),
            VideoMark());
        // Added to the result when chosen, since its picture and price depend on the item;
        // PrizeSlot leaves it hidden until RevealFreePrize scales it in.
        return buttonFreeCosmetic = panelResult.AddChild(button);
    }

    private IEnumerator<Delay> RevealFreePrize(Widget button)
    {
        if (freeCosmetic is { } item)
        {
            yield return Wait.For(PresentCosmetic(item));
            // Ownership tells whether the video was watched, since the panel closes the same way
            // when the player declines.
            if (Cosmetics.HasItem(item.type, item.id))
            {
                yield break;
            }
        }

        button.ScaleIn().OnComplete(() => button.Wiggle());
        if (isTutorialGacha)
        {
            // ShowResult blocked input for the tutorial. It is released here, as the canvas with
            // the one button to press starts to fade in.
            Object.CallAfter(0.5f, () =>
            {
                SetInputBlocked(false);
                (tutorialGacha.Active, tutorialGacha.Alpha) = (true, 0);
                tutorialGacha.FadeTo(1, 0.3f);
            });
        }

        // A presented cosmetic has already held the player's attention; the other prizes get a
        // second before the next buttons arrive.
        if (freeCosmetic is null)
        {
            yield return Wait.For(1);
        }
    }

    private IEnumerator<Delay> PresentCosmetic(CosmeticItem item)
    {
        Widget[] pieces =
        [
            Kit.Ribbon(Kit.Title("free_prize_" + Cosmetics.TypeToString(item.type)), 1040).At(0, 680),
            new Widget().At(0, 150).Holding(Kit.Rays(1200), Kit.Card(560, 560).Holding(new CosmeticPicture(item, 440))),
            Kit.Button(Tone.Video, "get_it", GetFreePrize, "video").Sized(760, 200).At(0, -420),
        ];
        // Kept out of pieces so that it scales in 1.25 seconds after them. It starts at scale zero
        // like the rest.
        var panelFreePrizeNoThanks = Kit.Button(Tone.Plain, "no_thanks", () => panelFreePrize.Active = false).Sized(520, 150).At(0, -650);
        panelFreePrize.Holding(Kit.Stage([.. pieces.Select(piece => piece.Scaled(0)), panelFreePrizeNoThanks.Scaled(0)])).Active = true;
        yield return Wait.For(pieces.ScaleInOneByOne());
        yield return Wait.For(1.25f);
        panelFreePrizeNoThanks.ScaleIn();
        // Ends on a watched video, on the no-thanks button or on the back key, since all three
        // switch the panel off.
        yield return Wait.While(() => panelFreePrize.Active);
    }
}
