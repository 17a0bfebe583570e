/*
 * Lets the player collect a key once per level and flies it to the rack. OnStart decides from the
 * saved level whether the key appears at all. The first touch saves the new count and level, then
 * starts FlyTo, which tells the rack on arrival and hides the key.
 */
namespace Water.Items;

/// <summary>A key to the chest. Anything that touches it collects it.</summary>
[Template("Items/Key")]
public sealed class Key : Item
{
    public const int MaxKeys = 3;

    private const float FlightSpeed = 20;
    private const float ArrivalStep = 0.1f;

    private readonly CircleCollider collider2d = new() { Radius = 0.3f, IsTrigger = true };
    private readonly SceneObject picture = new SceneObject().With(new SpriteRenderer("Art/Items/key") { SortingLayer = SortingLayers.Effects });

    public Key()
    {
        AttachTo(new SceneObject { Layer = Layers.Sensor }.With(collider2d).Holding(picture));
    }

    public bool IsCollected => !collider2d.Enabled;

    private static long CurrentLevel => GameController.Current.CurrentLevel;

    protected override void OnStart()
    {
        // With 12 as the saved level, the key stays hidden up to level 12 and appears from 13 on.
        // Edit mode skips that comparison.
        Object.Active = AppController.Instance.IsNewMenuActive
            && (MainController.Current.isEditMode || SecurePrefs.GetLong(AppController.NewMenuCollectedKeysLevel) < CurrentLevel);
        if (Object.Active)
        {
            SecurePrefs.SetBool(AppController.NewMenuKeyFeatureUnlocked, true);
            picture.Turned(-8).RotateTo(8, 1.1f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Stops a second touch from counting and is also what IsCollected reads.
        collider2d.Enabled = false;
        // Saved before the flight, so leaving midway loses nothing. With 3 held already the count
        // stays 3, and the key flies to slot 2.
        int held = Math.Min(SecurePrefs.GetInt(AppController.NewMenuCollectedKeys) + 1, MaxKeys);
        SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, held);
        SecurePrefs.SetLong(AppController.NewMenuCollectedKeysLevel, CurrentLevel);
        StartRoutine(FlyTo(slot: held - 1));
    }

    private IEnumerator<Delay> FlyTo(int slot)
    {
        AudioManager.Instance.Play(PlaySounds.Named("key"));
        var rack = Scenes.FindAll<IKeyRack>().FirstOrDefault();
        // Without a rack the key leaves towards the top middle of the view.
        var target = rack is null ? new Vector2(0, Playfield.View.Top) : Camera.Main.ScreenToWorld(rack.SlotPosition(slot));
        while (Vector2.Distance(Object.Position, target) >= ArrivalStep)
        {
            Object.Position = Geometry.MoveTowards(Object.Position, target, FlightSpeed * Time.Delta);
            yield return Wait.ForNextFrame;
        }

        rack?.OnKeyArrived(slot);
        Object.Active = false;
    }
}
