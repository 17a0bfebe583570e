namespace Water.Items;

/// <summary>A fixed surface that turns every drop that hits it into ice.</summary>
public abstract class FreezeItem : DataItem<SizeData>
{
    private static readonly PoolContainer iceContainer = new("Ice Container", Pools.Ice);

    /// <summary>Raised with whatever begins to touch the surface.</summary>
    public event Action<SceneObject>? onContact;

    /// <summary>The parent of all ice.</summary>
    public static SceneObject IceContainer => iceContainer.Root;

    /// <summary>Returns every piece of ice to its pool.</summary>
    public static void ClearIces() => iceContainer.Clear();

    /// <summary>False for anything but a drop that is still in play.</summary>
    internal static bool TryFreeze(SceneObject other)
    {
        if (other is not { Tag: Tags.Drop, Active: true })
        {
            return false;
        }

        iceContainer.Spawn(other.Position).Turned(Rng.Range(0, 360f)).LocalScale = other.LocalScale;
        Pools.UnSpawn(other);
        return true;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        onContact?.Invoke(contact.OtherObject);
        TryFreeze(contact.OtherObject);
    }
}
