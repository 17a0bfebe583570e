/*
 * Builds the two wallet dialogs, the question whether to connect and the list of prizes. Each
 * supplies a body, two buttons and an action for going back, and Window puts them into the same
 * frame. Choices go to the caller's delegates, and neither dialog closes itself.
 */
using Quillbrook.Platform.Local;
using Water;

namespace Quillbrook.Desktop;

internal sealed class WalletViews : IWalletViews
{
    /// <summary>
    /// Going back counts as a no, the same as the cancel button.
    /// </summary>
    public Canvas ConnectQuestion(Action<bool> answer) => Window(
        () => answer(false),
        Dialog.Paragraph(Kit.Text("wallet_question")),
        Kit.Button(Tone.Plain, "wallet_cancel", () => answer(false)),
        Kit.Button(Tone.Go, "wallet_connect", () => answer(true)));

    /// <summary>
    /// An empty list gets a line of text in place of the scroll view. Otherwise the last prize
    /// comes first: A, B, C are shown as C, B, A, and the caller's list keeps its order.
    /// </summary>
    public Canvas Contents(IReadOnlyList<string> prizes, Action disconnect, Action close) => Window(
        close,
        Kit.Well(Dialog.ContentWidth, 440).Holding(prizes.Count == 0
            ? Kit.Text("wallet_empty").Colored(Theme.FadedInk).Filling(40)
            : new ScrollView(new Stack(Axis.Vertical, 12) { Padding = new Vector2(0, 16) }.Holding(prizes.Reverse().Select(Row))).Filling(4)),
        Kit.Button(Tone.Plain, "wallet_disconnect", disconnect),
        Kit.Button(Tone.Go, "wallet_close", close));

    private static Image Row(string amount) => Kit.Card(840, 130).Holding(
        Kit.Icon("trophy", 90).At(Anchor.Left, 80, 4),
        Kit.Text("wallet_prize", Theme.SmallTextSize).Aligned(TextAlign.Start).Sized(480, 90).At(Anchor.Left, 385, 4),
        Kit.RawText(amount).Aligned(TextAlign.End).Sized(170, 90).At(Anchor.Right, -120, 4));

    /// <summary>
    /// Sits one step below Depth.Alert, which the rating dialog uses, so the two do not share a
    /// depth.
    /// </summary>
    private static Canvas Window(Action onBack, Widget body, Widget left, Widget right)
    {
        var window = Dialog.Window(
            "wallet_title",
            new Image("Art/Online/wallet").Sized(300, 300),
            body,
            Dialog.Paragraph(Kit.Text("wallet_practice", Theme.SmallTextSize).Colored(Theme.FadedInk)),
            new Stack(Axis.Horizontal, 30).Holding(left.Sized(425, 170), right.Sized(425, 170)));
        // Posted because the window is not on a canvas until the next statement has run.
        Application.Post(() => window.PopOpen());
        return new Canvas(Depth.Alert - 1) { IsExclusive = true, OnBack = onBack }.Holding(Kit.Dim(), Kit.Stage(window));
    }
}
