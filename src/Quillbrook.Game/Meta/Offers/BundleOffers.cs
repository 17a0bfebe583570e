/*
 * Registers three promo scenes that share BundlePromoController and differ in picture, pitch and
 * the action behind the button. The prices, amounts and locks in their texts are read when a scene
 * is built, so they are those of that moment.
 */
namespace Water;

/// <summary>The three offers that take turns on the menu. Nothing is sold for money.</summary>
public sealed class BundleOffers : ITemplateTable
{
    /// <summary>
    /// The order is water, glass, pencil, as in Pack.Items.
    /// </summary>
    private static readonly Cosmetics.SpecialReward SquirrelSet = new("water-04", "glass-11", "pencil-10");

    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
        [Scene("BundleStarterPromo", FreeCoins), Scene("BundleBrimblePromo", Squirrel), Scene("BundleSuperPromo", Challenges)];

    /// <summary>
    /// The controller gets the bare name, which it passes to Scenes.Unload, while the template is
    /// registered with the folder in front.
    /// </summary>
    private static (string, Func<SceneObject>) Scene(string name, Func<string, BundlePromoController> build) =>
        (SceneAttribute.Folder + name, () => build(name).Object);

    private static BundlePromoController FreeCoins(string scene) => new(
        scene,
        "offer_starter_title",
        ShopController.Hoard(),
        Localization.GetText("offer_starter", "0", $"{ShopController.VideoCoins}"),
        "to_shop",
        AppController.Instance.OpenShop);

    private static BundlePromoController Squirrel(string scene) => new(
        scene,
        "offer_brimble_title",
        new CosmeticRow(760, 400).Showing(SquirrelSet.Items),
        Localization.GetText("offer_brimble"),
        "offer_show",
        AppController.Instance.OpenCosmetic);

    /// <summary>
    /// While challenges are locked, the pitch names the level that opens them and the button reads
    /// "ok". Its action is then null, and since Close + null is just Close, the button does no more
    /// than close the offer.
    /// </summary>
    private static BundlePromoController Challenges(string scene)
    {
        var pictures = new Stack(Axis.Horizontal, 14).Holding(Card("steady"), Card("flip"), Card("precise"));
        bool areOpen = AppController.Instance.AreChallengesOpen;
        string pitch = areOpen ? Localization.GetText("offer_super")
            : Localization.GetText("offer_super_locked", "0", $"{RemoteVars.Get<int>("ui", "challenge_min_level")}");
        Action? follow = areOpen ? MainController.Current.ChooseChallenges : null;
        return new(scene, "offer_super_title", pictures, pitch, areOpen ? "offer_show" : "ok", follow);

        static Image Card(string challenge) => Kit.Card(264, 320).Holding(new Image("Art/App/challenge-" + challenge).Filling(22));
    }
}
