namespace Water;

/// <summary>Takes square pictures of the level, without scenery or interface. It sits on a camera's object.</summary>
public sealed class ThumbnailCapturer : Component
{
    public const int Size = 512;

    private static readonly PerRun<ThumbnailCapturer?> instance = new();

    /// <summary>The one that was created last.</summary>
    public static ThumbnailCapturer? Instance => instance.Value is { IsAlive: true } live ? live : null;

    /// <summary>Gives the camera a capturer unless there is one already.</summary>
    public static ThumbnailCapturer EnsureOn(Camera camera) => Instance ?? camera.Object.Add(new ThumbnailCapturer());

    /// <summary>Takes the picture at the end of the frame. The callback owns it.</summary>
    public void Capture(Action<Picture> callback) => StartRoutine(CaptureAtFrameEnd(callback));

    /// <summary>The square in the middle of the view that is as wide as the portrait picture, whatever the window's shape.</summary>
    public Picture CaptureNow(int size = Size) => Object.Require<Camera>().Capture(size, size, Playfield.View.Width / 2);

    protected override void OnCreate() => instance.Value = this;

    private IEnumerator<Delay> CaptureAtFrameEnd(Action<Picture> callback)
    {
        yield return Wait.ForEndOfFrame;
        callback(CaptureNow());
    }
}
