using Orv;

namespace Water;

/// <summary>The pieces of the small windows that say something and ask for an answer.</summary>
public static class Dialog
{
    public const float ContentWidth = 880;

    /// <summary>A window under a ribbon that grows with its rows.</summary>
    public static Widget Window(string titleId, params IEnumerable<SceneObject> rows) =>
        new Stack(Axis.Vertical, 40) { Padding = new Vector2(90, 96) }.Holding(rows.Prepend(new Widget())).Framed()
            .Holding(Kit.Ribbon(Kit.Title(titleId), 830).At(Anchor.Top, 0, -10));

    public static Label Paragraph(Label text) => text.Sized(ContentWidth, 0).Growing();

    /// <summary>
    /// Takes the back key from the screens below, for as long as this one is the topmost. The key does nothing during a fade
    /// or while input is blocked.
    /// </summary>
    public static Canvas TakingBackKey(this Canvas screen, Action? onBack = null)
    {
        screen.IsExclusive = true;
        screen.OnBack = () =>
        {
            if (!PanelFade.IsVisible && OrvController.Instance.IsInputEnabled)
            {
                onBack?.Invoke();
            }
        };
        return screen;
    }
}
