/*
 * Checks each frame for a new press outside the interface and removes the object if it was hit.
 */
namespace Water;

/// <summary>Lets the player tap its object away.</summary>
public sealed class RemoveOnTouch : Component
{
    public event Action? onRemoved;

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && !Input.IsPointerOverUi
            && Physics.OverlapPoint(Playfield.Pointer, LayerMask.Of(Layers.Default, Layers.Water)) is { } hit
            && (hit.Body?.Object ?? hit.Object) == Object)
        {
            // Raised before the destruction, so listeners can still use the object.
            onRemoved?.Invoke();
            Object.Destroy();
        }
    }

    protected override void OnDestroy() => onRemoved = null;
}
