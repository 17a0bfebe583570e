/*
 * Finds a button's press and release by comparing one held state with the next.
 */
namespace Quillbrook.Engine;

internal readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased)
{
    public ButtonState Next(bool isHeld) => new(isHeld, isHeld && !IsHeld, !isHeld && IsHeld);
}
