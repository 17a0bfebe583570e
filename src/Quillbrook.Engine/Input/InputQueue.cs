namespace Quillbrook.Engine;

/// <summary>
/// Takes the host's events and hands them to the frames. A frame sees at most one press or release, at the place where
/// it happened, so a click that is shorter than a frame is never lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();
    private bool isHeld;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyPress,
        KeyRelease,
        Text,
    }

    internal Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>The pointer as the interface sees it.</summary>
    internal ButtonState Pointer { get; private set; }

    /// <summary>The pointer as play sees it.</summary>
    internal ButtonState Play { get; private set; }

    internal bool IsPlayBlocked { get; private set; }

    /// <summary>This frame's release was not the player's, and must not click anything.</summary>
    internal bool WasCancelled { get; private set; }

    internal bool WasBackReleased { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>This frame's key presses (without text) and typed texts, in order.</summary>
    internal List<(Key Key, string? Text)> Typed { get; } = [];

    /// <summary>In pixels from the bottom left corner.</summary>
    public void MovePointer(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void PressPointer() => events.Enqueue(new Event(Kind.Press));

    public void ReleasePointer() => events.Enqueue(new Event(Kind.Release));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.KeyPress, Key: key));

    public void ReleaseKey(Key key) => events.Enqueue(new Event(Kind.KeyRelease, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The window lost the focus, so the release of a held pointer may never arrive.</summary>
    internal void CancelPointer()
    {
        events.Clear();
        events.Enqueue(new Event(Kind.Release, IsCancel: true));
    }

    internal void BeginFrame(bool blockPlay)
    {
        Wheel = 0;
        WasBackReleased = false;
        WasCancelled = false;
        Typed.Clear();
        while (isHeld == Pointer.IsHeld && !WasBackReleased && events.TryDequeue(out var next))
        {
            Apply(next);
        }

        Pointer = Pointer.Next(isHeld);
        IsPlayBlocked = blockPlay;
        Play = Play.Next(!blockPlay && isHeld && (Play.IsHeld || Pointer.WasPressed));
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Vector;
                break;
            case Kind.Press or Kind.Release:
                isHeld = next.Kind == Kind.Press;
                WasCancelled = next.IsCancel;
                break;
            case Kind.Wheel:
                Wheel += next.Vector.Y;
                break;
            case Kind.KeyRelease:
                WasBackReleased = next.Key == Key.Back;
                break;
            default:
                Typed.Add((next.Key, next.Text));
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = default, string? Text = null, bool IsCancel = false);
}
