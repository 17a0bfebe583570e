namespace Quillbrook.Engine;

/// <summary>
/// This frame's input, as play sees it. There is one pointer. While an exclusive <see cref="Canvas"/> is up, the pointer
/// reads as lifted and the back key as untouched.
/// </summary>
public static class Input
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool IsPointerHeld => Queue.Play.IsHeld;

    public static bool WasPointerPressed => Queue.Play.WasPressed;

    public static bool WasPointerReleased => Queue.Play.WasReleased;

    public static bool WasBackReleased => Queue.WasBackReleased && !Queue.IsPlayBlocked;

    /// <summary>The pointer is on a widget that blocks it, or still holds one that it went down on.</summary>
    public static bool IsPointerOverUi => Runtime.Current.Ui.HasPointer;

    private static InputQueue Queue => Runtime.Current.Input;
}
