/*
 * Shows the saved number of keys as a row of slots filled from the first. UpdateUI repaints the
 * whole row from the save, while the IKeyRack methods give the position of one slot and fill it
 * when a key arrives. Filling a slot changes just the picture, never the saved count.
 */
using Water.Items;

namespace Water;

/// <summary>The keys that the player holds, on the play screen. Place its <see cref="Widget"/>.</summary>
public sealed class PanelKeys : SceneSingleton<PanelKeys>, IKeyRack
{
    public const int KeysPerChest = Items.Key.MaxKeys;

    private readonly Sprite keyCollected = Resources.Sprite("Art/Icons/key");
    private readonly Sprite keyEmpty = Resources.Sprite("Art/Meta/key-empty");

    public PanelKeys()
    {
        keys = [.. Enumerable.Range(0, KeysPerChest).Select(_ => new Image(keyEmpty).Sized(104, 104))];
        AttachTo(Widget = new Stack(Axis.Horizontal, -6).Named(nameof(PanelKeys)).Holding(keys));
    }

    public Widget Widget { get; }

    public IReadOnlyList<Image> keys { get; }

    public void UpdateUI()
    {
        int held = SecurePrefs.GetInt(AppController.NewMenuCollectedKeys);
        foreach (var (i, key) in keys.Index())
        {
            // A count above the number of slots simply fills them all.
            key.Sprite = i < held ? keyCollected : keyEmpty;
        }
    }

    /// <summary>The slots stay hidden from a player who has never met a key.</summary>
    public void PlayIntroAnimation()
    {
        bool areKeysKnown = SecurePrefs.GetBool(AppController.NewMenuKeyFeatureUnlocked);
        UpdateUI();
        foreach (var (i, key) in keys.Index())
        {
            // Done for all players; without the tween below, the slots stay at zero size.
            key.Scaled(0);
            if (areKeysKnown)
            {
                // Slots start 0.2 seconds apart, so the third begins after 0.4.
                key.ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(0.2f * i);
            }
        }
    }

    public void SetKeyCollected(Image key, bool isCollected)
    {
        key.Sprite = isCollected ? keyCollected : keyEmpty;
        if (isCollected)
        {
            // Finishes a running intro or punch, so the new punch starts from the full size.
            key.CompleteTweens();
            key.PunchScale(0.1f, 0.2f);
            AudioManager.Instance.Play(Resources.Sound("Sounds/star"));
        }
    }

    Vector2 IKeyRack.SlotPosition(int slot) => keys[slot].Position;

    void IKeyRack.OnKeyArrived(int slot) => SetKeyCollected(keys[slot], isCollected: true);

    protected override void OnStart() => UpdateUI();
}
