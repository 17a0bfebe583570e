/*
 * Tells the queue's key events apart; Back, as the zero value, is also the key that typed texts
 * carry.
 */
namespace Quillbrook.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
