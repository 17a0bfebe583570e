namespace Water;

/// <summary>Places its object once, at its start: in the world under a widget, or at any other object.</summary>
public sealed class FollowUI(SceneObject target, Vector2 offset = default) : Component
{
    protected override void OnStart() =>
        Object.Position = offset + (target is Widget ? Camera.Main.ScreenToWorld(target.Position) : target.Position);
}
