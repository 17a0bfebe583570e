/*
 * Presents a water, a glass and a pencil in a popup and can put all three on at once. Open leaves
 * the gift in a static slot and loads the scene, and the new controller takes the gift from the
 * slot and empties it. Use and Close both end in Close, which runs the opener's callback.
 */
namespace Water;

/// <summary>Shows a set that the player has just been given, and offers to put it on.</summary>
[Scene(SceneName)]
public sealed class DeepLinkRewardController : SceneSingleton<DeepLinkRewardController>
{
    public const string SceneName = "DeepLinkReward";

    private static readonly PerRun<Gift?> Handed = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the slot is read here before it is
    /// cleared there. A scene loaded without Open gets empty ids and no callback.
    /// </summary>
    private readonly Gift gift = Handed.Value ?? new Gift("", "", "", null);
    private readonly Widget window;

    public DeepLinkRewardController()
    {
        Handed.Value = null;
        CosmeticItem[] items = [Cosmetics.GetGlass(gift.glassId), Cosmetics.GetWater(gift.waterId), Cosmetics.GetPencil(gift.pencilId)];
        AttachTo(Kit.Popup(
            window = Dialog.Window("gift_new_set", Showcase.Of(new CosmeticRow(760, 400).Showing(items)), Kit.Button(Tone.Go, "use", Use))
                .Holding(Kit.CloseButton(Close))).TakingBackKey(Close));
    }

    /// <summary>Unlock the set first.</summary>
    /// <param name="callback">Runs when the window closes, whichever way.</param>
    public static void Open(string waterId, string glassId, string pencilId, Action? callback = null)
    {
        Handed.Value = new Gift(waterId, glassId, pencilId, callback);
        Scenes.LoadOnTop(SceneName);
    }

    public void Use()
    {
        // One empty id is enough to leave the player's current set as it is, and the window still
        // closes.
        if (gift is { waterId.Length: > 0, glassId.Length: > 0, pencilId.Length: > 0 })
        {
            Cosmetics.UseItem(Cosmetics.Type.Water, gift.waterId);
            Cosmetics.UseItem(Cosmetics.Type.Glass, gift.glassId);
            Cosmetics.UseItem(Cosmetics.Type.Pencil, gift.pencilId);
            // The popup can be open with no main controller present, hence the null checks.
            MainController.Instance?.UpdateObjects();
            MainController.Instance?.UpdatePromoVisibility();
        }

        Close();
    }

    public void Close()
    {
        // The callback runs before this scene is unloaded, so it may itself load or unload other
        // scenes.
        gift.callback?.Invoke();
        Scenes.Unload(SceneName);
    }

    protected override void OnStart()
    {
        window.PopOpen();
        AudioManager.Instance.Play(Resources.Sound("Sounds/reward"));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Resources.ReleaseUnused();
    }

    private sealed record Gift(string waterId, string glassId, string pencilId, Action? callback);
}
