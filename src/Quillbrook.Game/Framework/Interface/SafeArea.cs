namespace Quarn;

/// <summary>Fits the widget that it is on, a child of a canvas, to the part of the screen that is free for the interface.</summary>
public sealed class SafeArea : Component
{
    private static readonly PerRun<Rect> Padding = new();

    /// <summary>In pixels, added to the screen's safe area field by field. The banner makes room for itself with it.</summary>
    public static ref Rect globalSafeAreaPadding => ref Padding.Value;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var area = new Rect(Screen.SafeArea.Min + globalSafeAreaPadding.Min, Screen.SafeArea.Size + globalSafeAreaPadding.Size);
        var widget = (Widget)Object;
        widget.AnchorMin = area.Min / Screen.Size;
        widget.AnchorMax = area.Max / Screen.Size;
    }
}
