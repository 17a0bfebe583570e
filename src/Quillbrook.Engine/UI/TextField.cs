/*
 * Keeps a caret over a label's text and turns keys and typed characters into edits. UiSystem holds
 * the focused field and passes it each entry through Edit, which finds the character boundaries
 * around the caret and sends text changes to Replace. Replace enforces MaxLength, moves the caret
 * and raises Changed. Draw derives the caret's place from measured widths, and lastEdit restarts
 * its blink.
 */
using System.Globalization;

namespace Quillbrook.Engine;

/// <summary>One line that the player types. It draws only its text and its caret.</summary>
public class TextField : Label
{
    private const float BlinkPeriod = 1;

    private readonly TextBlock ruler = new() { MinScale = 1 };
    private int caret;
    private float lastEdit;

    public TextField()
    {
        BlocksPointer = true;
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>In UTF-16 code units. Typed or pasted text that does not fit is cut after its last whole character that does.</summary>
    public int MaxLength { get; set; } = 32;

    public bool IsFocused => Runtime.Current.Ui.Focused == this;

    /// <summary>
    /// Text can become shorter without the field's caret following, so slices use this clamped
    /// value to stay in range.
    /// </summary>
    private int Caret => Math.Min(caret, Text.Length);

    public void Focus()
    {
        Runtime.Current.Ui.Focused = this;
        (caret, lastEdit) = (Text.Length, Time.UnscaledNow);
    }

    /// <summary>Takes typed text or, without any, a key.</summary>
    internal void Edit(Key key, string? typed)
    {
        if (!IsInteractable)
        {
            return;
        }

        // The caret moves by what a reader sees as one character, so it never splits a surrogate pair or an accent.
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        int before = stops.LastOrDefault(stop => stop < Caret);
        int after = stops.FirstOrDefault(stop => stop > Caret, Text.Length);
        lastEdit = Time.UnscaledNow;
        switch (typed is null ? key : (Key?)null)
        {
            case null:
                Replace(Caret, Caret, string.Concat(typed!.Where(character => !char.IsControl(character))));
                break;
            case Key.Backspace:
                Replace(before, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, after, "");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            default:
                caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => caret };
                break;
        }
    }

    protected internal override bool TakesClickAt(Vector2 point) => true;

    protected internal override void OnClick(Vector2 point) => Focus();

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (IsFocused && (Time.UnscaledNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2)
        {
            var rect = Rect;
            float width = Block.Measure(rect.Size).X;
            float left = Block.Align == TextAlign.Start ? rect.X : rect.Center.X - (width / 2);
            // Only the ratio of the ruler's widths counts, so the drawn text may be scaled: 30 of
            // 120 on a drawn width of 80 gives 20. Caret 0 skips the division, which for empty
            // text would be 0 / 0.
            var middle = new Vector2(left + (Caret == 0 ? 0 : width * WidthOf(Text[..Caret]) / WidthOf(Text)), rect.Center.Y);
            painter.DrawSegment(middle - new Vector2(0, FontSize / 2), middle + new Vector2(0, FontSize / 2), Color, FontSize / 14);
        }
    }

    protected override void OnHidden()
    {
        if (IsFocused)
        {
            Runtime.Current.Ui.Focused = null;
        }
    }

    private float WidthOf(string text)
    {
        ruler.Text = text;
        return ruler.Measure(new Vector2(float.MaxValue)).X;
    }

    private void Replace(int start, int end, string text)
    {
        int room = MaxLength - (Text.Length - (end - start));
        if (text.Length > room)
        {
            // A boundary is also the end of the character before it, so the largest one within
            // room is the cut: with room 3, "ab" and a two-unit accented letter leave "ab". A
            // negative room leaves nothing.
            text = text[..StringInfo.ParseCombiningCharacters(text).Where(stop => stop <= room).DefaultIfEmpty().Max()];
        }

        string edited = Text[..start] + text + Text[end..];
        if (edited != Text)
        {
            (Text, caret) = (edited, start + text.Length);
            Changed?.Invoke(Text);
        }
    }
}
