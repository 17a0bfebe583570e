namespace Quillbrook.Engine;

/// <summary>Looks at the world, centred on its object. The one that was switched on last draws the screen.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Runtime.Current.Renderer.MainCamera ?? throw new InvalidOperationException("No camera is switched on.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height.</summary>
    public float Aspect => Screen.Width / Screen.Height;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ViewMatrix(Screen.Size, OrthographicSize));

    public Vector2 ScreenToWorld(Vector2 point) => Object.Position + ((point - (Screen.Size / 2)) * 2 * OrthographicSize / Screen.Height);

    /// <summary>Draws the world alone, without any interface, into a picture that is transparent where nothing is.</summary>
    public Picture Capture(int width, int height, float orthographicSize) =>
        Picture.Paint(width, height, painter => Runtime.Current.Renderer.DrawWorld(painter, ViewMatrix(new Vector2(width, height), orthographicSize)));

    internal Matrix3x2 ViewMatrix(Vector2 targetSize, float orthographicSize) =>
        Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(targetSize.Y / (2 * orthographicSize))
        * Matrix3x2.CreateTranslation(targetSize / 2);

    protected internal override void OnEnable() => Runtime.Current.Renderer.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Renderer.Cameras.Remove(this);
}
