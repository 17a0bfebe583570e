namespace Orv;

/// <summary>The game's camera. It keeps the whole of <see cref="viewSize"/> in sight, whatever the window's shape.</summary>
public sealed class CameraEx : Singleton<CameraEx>
{
    public CameraEx()
    {
        AttachTo(new SceneObject().With(targetCamera));
    }

    public Camera targetCamera { get; } = new();

    public Camera Camera => targetCamera;

    /// <summary>In world units.</summary>
    public Vector2 viewSize { get; set; } = new(10, 10);

    public void Apply() => targetCamera.OrthographicSize = Math.Max(viewSize.X / targetCamera.Aspect, viewSize.Y) / 2;

    protected override void OnEnable() => Apply();

    /// <summary>A window can be resized at any time.</summary>
    protected override void OnUpdate() => Apply();
}
