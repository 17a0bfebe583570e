/*
 * Gives a frozen drop its look, collider and sounds, and passes the freezing on. A drop that
 * touches the ice goes to FreezeItem.TryFreeze, which puts new ice in its place, so ice can spread
 * from drop to drop. The colour and the time of the last sound are shared by all ice.
 */
using Water.Items;

namespace Water;

/// <summary>A frozen drop. It stays where it froze, and freezes the drops that touch it.</summary>
public sealed class Ice : Component
{
    private const float Opacity = 0.7f;
    private const float SoundInterval = 0.1f;

    private static readonly PerRun<Color> SharedColor = new(() => Theme.Brook);
    /// <summary>
    /// Holds the time of the last sound, not a delay; -10 lets a sound play even at time 0.
    /// </summary>
    private static readonly PerRun<float> sfxDelay = new(() => -10);

    private readonly SpriteRenderer spriteRenderer = new("Art/Items/ice") { SortingOrder = -1 };
    private readonly AudioSource audioSource = new();
    private readonly Sound[] audioClips = [PlaySounds.Named("ice1"), PlaySounds.Named("ice2"), PlaySounds.Named("ice3")];

    public Ice()
    {
        AttachTo(new SceneObject("Ice").With(spriteRenderer, audioSource, new CircleCollider { Radius = WaterDrop.Radius, Friction = 0.1f }));
    }

    /// <summary>Of all ice that forms from now on.</summary>
    public static ref Color color => ref SharedColor.Value;

    protected override void OnEnable() => spriteRenderer.Color = color.WithAlpha(Opacity);

    protected override void OnCollisionEnter(Contact contact)
    {
        // TryFreeze comes first, so a drop freezes even when the sound has to wait.
        if (FreezeItem.TryFreeze(contact.OtherObject) && Time.Now - sfxDelay.Value > SoundInterval)
        {
            // Picked before the mute check, so that muting does not change the sequence of random
            // numbers.
            var clip = Rng.Pick(audioClips);
            sfxDelay.Value = Time.Now;
            if (!PlaySounds.AreMuted)
            {
                audioSource.PlayOneShot(clip);
            }
        }
    }
}
