namespace Quillbrook.Driver;

// Everything here goes through the same queue as the window's events. Points are screen pixels unless they say otherwise.
public sealed partial class TestGame
{
    /// <summary>The texts of the labels that are switched on and have a size.</summary>
    public IEnumerable<string> VisibleTexts => Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>The buttons that a click on their middle would press now.</summary>
    public IEnumerable<Button> ClickableButtons => Visible<Button>().Where(IsClickable);

    public IEnumerable<T> Visible<T>()
        where T : Widget
    {
        Runtime.MakeCurrent();
        return Scenes.FindAll<T>().Where(widget => widget.Scale.X != 0 && IsOpaque(widget));

        static bool IsOpaque(SceneObject? link) => link is null || (link.Alpha > 0 && IsOpaque(link.Parent));
    }

    /// <summary>A clickable button by its name or by a text on it.</summary>
    public Button? FindButton(string nameOrText) =>
        ClickableButtons.FirstOrDefault(button => button.Name == nameOrText || button.All<Label>().Any(label => label.Text == nameOrText));

    /// <summary>Waits for a button to be clickable, by its name or by a text on it, and clicks it.</summary>
    public void Click(string nameOrText, float seconds = 20)
    {
        RunUntil(() => FindButton(nameOrText) is { Scale.X: > 0.5f }, seconds, $"\"{nameOrText}\" can be clicked");
        Click(FindButton(nameOrText)!);
    }

    /// <summary>Clicks the middle of a widget, whatever may lie over it.</summary>
    public void Click(Widget widget)
    {
        Runtime.MakeCurrent();
        ClickAt(widget.ScreenRect.Center);
    }

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.PressPointer();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Step();
    }

    public void Release()
    {
        Runtime.Input.ReleasePointer();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    /// <summary>Presses, follows points of the world at a steady pace, and releases.</summary>
    public void Draw(IEnumerable<Vector2> worldPoints, float unitsPerSecond = 6)
    {
        var line = new Polyline(worldPoints);
        int frames = (int)MathF.Ceiling(line.Length / unitsPerSecond * Time.FramesPerSecond);
        PressAt(ToScreen(line.PointAt(0)));
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(ToScreen(line.PointAt(line.Length * i / frames)));
        }

        Release();
    }

    public Vector2 ToScreen(Vector2 worldPoint)
    {
        Runtime.MakeCurrent();
        return Camera.Main.WorldToScreen(worldPoint);
    }

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.PressKey(key);
        Runtime.Input.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    private static bool IsClickable(Button button) =>
        button.IsInteractable && new Rect(Vector2.Zero, Screen.Size).Contains(button.ScreenRect.Center)
        && Widget.HitAt(button.ScreenRect.Center) is { } hit && hit.IsWithin(button);

    /// <summary>The scenes, buttons and texts on show, to say where the game is.</summary>
    public string Describe() =>
        $"Scenes: {string.Join(", ", Scenes.Loaded.Select(scene => scene.Name))}. "
        + $"Buttons: {string.Join(", ", ClickableButtons.Select(button => button.Name))}. Texts: {string.Join(" | ", VisibleTexts)}.";
}
