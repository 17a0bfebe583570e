using Water;

/// <summary>The game's one modal message box: create it, add one or two actions, show it.</summary>
[Template(TemplateName)]
public sealed class PopupAlert : Component
{
    private const string TemplateName = "PopupAlert";
    private const float Width = 1000;
    private const float TextWidth = 840;

    private static readonly PerRun<int> Shown = new();

    private readonly Canvas canvas;
    private readonly Widget window;
    private readonly Label textTitle;
    private readonly Label textMessage;
    private readonly KitButton[] buttons;
    private readonly List<Action?> callbacks = [];
    private bool isShown;

    public PopupAlert()
    {
        buttons =
        [
            Kit.RawButton(Tone.Go, "", () => Choose(0)).Sized(400, 170).Hidden(),
            Kit.RawButton(Tone.Go, "", () => Choose(1)).Sized(400, 170).Hidden(),
        ];
        AttachTo(canvas = new Canvas(Depth.Alert) { IsExclusive = true, OnBack = ChooseHarmless }.Holding(
            Kit.Dim(),
            window = new Stack(Axis.Vertical, 56) { Padding = new Vector2((Width - TextWidth) / 2, 96) }.Holding(
                textTitle = Kit.RawText("", Theme.TitleSize).Sized(TextWidth, 110),
                Kit.Divider(),
                textMessage = Kit.RawText("").Sized(TextWidth, 0).Growing(),
                new Stack(Axis.Horizontal, 40) { Padding = new Vector2(0, 10) }.Holding(buttons)).Framed()));
    }

    /// <summary>The alerts that were shown and are not yet destroyed.</summary>
    public static int Counter => Shown.Value;

    public static bool IsVisible => Counter > 0;

    public static PopupAlert Create(string title, string message)
    {
        var alert = Resources.Template(TemplateName).Create<PopupAlert>();
        alert.textTitle.Text = title;
        alert.textMessage.Text = message;
        return alert;
    }

    /// <summary>Shows the usual box: a localized title, a message, and one "ok" button.</summary>
    public static PopupAlert Tell(string titleId, string message, Action? onOk = null) =>
        Create(Localization.GetText(titleId), message).AddAction(Localization.GetText("ok"), onOk).Show();

    /// <summary>Adds a button that runs the callback and then closes the alert. Ignored when every button is in use.</summary>
    public PopupAlert AddAction(string text, Action? callback)
    {
        if (callbacks.Count < buttons.Length)
        {
            buttons[callbacks.Count].Active = true;
            buttons[callbacks.Count].Label.Text = text;
            callbacks.Add(callback);

            // Beside a button that does something, one that only closes stands back.
            for (int i = 0; i < callbacks.Count; i++)
            {
                buttons[i].Tone = callbacks.Count > 1 && callbacks[i] is null ? Tone.Plain : Tone.Go;
            }
        }

        return this;
    }

    /// <summary>Never called: an alert cannot be left except through one of its actions.</summary>
    public PopupAlert AddDismissListener(Action callback) => this;

    public PopupAlert Show()
    {
        if (!isShown)
        {
            isShown = true;
            Shown.Value++;
            window.PopOpen();
        }

        return this;
    }

    public void Close() => canvas.Destroy();

    protected override void OnDestroy() => Shown.Value -= isShown ? 1 : 0;

    /// <summary>The back key takes the only action, or the one that does nothing.</summary>
    private void ChooseHarmless()
    {
        int index = callbacks.Count == 1 ? 0 : callbacks.IndexOf(null);
        if (index >= 0)
        {
            Choose(index);
        }
    }

    private void Choose(int index)
    {
        try
        {
            callbacks[index]?.Invoke();
        }
        finally
        {
            Close();
        }
    }
}
