namespace Water.Items;

/// <summary>A fixed surface that turns every drop that hits it into steam.</summary>
public class HotItem : Item
{
    private const float SizzleInterval = 0.5f;

    private readonly AudioSource audioSource = new();
    private readonly Sound sizzle = PlaySounds.Named("sizzle");
    private float lastAudioPlayTime = float.NegativeInfinity;

    public HotItem(SceneObject surface)
    {
        AttachTo(surface.With(audioSource));
    }

    /// <summary>Raised with whatever begins to touch the surface.</summary>
    public event Action<SceneObject>? onContact;

    protected override void OnCollisionEnter(Contact contact)
    {
        var other = contact.OtherObject;
        onContact?.Invoke(other);
        if (other.Tag == Tags.Drop)
        {
            Pools.Spawn(Pools.Steam).Position = contact.Point;
            Pools.UnSpawn(other);
        }

        if (Time.Now - lastAudioPlayTime >= SizzleInterval)
        {
            audioSource.PlayVaried(sizzle, Rng.Range(0.6f, 1));
            lastAudioPlayTime = Time.Now;
        }
    }
}
