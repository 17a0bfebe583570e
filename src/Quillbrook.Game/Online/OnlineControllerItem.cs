/*
 * Draws one leaderboard entry and, on the player's own, opens the dialog for the username. The
 * constructor builds the parts once and Initialize fills them in; OnClick relies on the state in
 * which Initialize left the edit button.
 */
namespace Water;

/// <summary>One row of a leaderboard.</summary>
public sealed class OnlineControllerItem : Component
{
    private static readonly Color PlayerColor = Color.Hex(0xFEF200);

    private readonly Button row;
    private readonly Box background;
    private readonly Image rankImage;
    private readonly Image rankUp;
    private readonly Label rankText;
    private readonly Label nameText;
    private readonly Label scoreText;
    private readonly Image buttonEdit;

    public OnlineControllerItem()
    {
        AttachTo(row = Kit.Pressable(OnClick).Named("Row").Sized(890, 140).Holding(
            background = new Box(Color.White) { CornerRadius = 32, Outline = (Theme.Ink, Theme.Stroke) }.Filling(),
            rankImage = new Image().Sized(112, 112).At(Anchor.Left, 85, 0),
            rankText = Kit.RawText("").Sized(130, 60).At(Anchor.Left, 85, 0),
            rankUp = new Image("Art/Online/rank-up").Sized(60, 60).At(Anchor.Left, 150, 36),
            nameText = Kit.RawText("").Aligned(TextAlign.Start).Sized(390, 70).At(Anchor.Left, 385, 0),
            buttonEdit = Kit.Icon("pencil", 76).At(Anchor.Right, -268, 0),
            scoreText = Kit.RawText("").Aligned(TextAlign.End).Sized(112, 60).At(Anchor.Right, -168, 0),
            Kit.Icon("star", 80).At(Anchor.Right, -64, 2)));
    }

    public void Initialize(string rank, string name, string score, bool isPlayer, bool forceDisableEditButton)
    {
        // The rank is compared as text: "2" shows medal-2 and hides the number, while "4" hides
        // the medal and shows the number.
        rankImage.Active = rank is "1" or "2" or "3";
        rankImage.Sprite = rankImage.Active ? Resources.Sprite("Art/Online/medal-" + rank) : null;
        rankText.Active = !rankImage.Active;
        (rankText.Text, nameText.Text, scoreText.Text) = (rank, name, score);
        background.Color = isPlayer ? PlayerColor : Color.White;
        rankUp.Active = isPlayer && OnlineController.Current.RankedUp;
        // The whole row takes the press, not just the pencil, so both are switched together.
        row.Interactable = buttonEdit.Active = isPlayer && !forceDisableEditButton;
    }

    public void OnClick()
    {
        if (buttonEdit.Active)
        {
            OnlineController.Current.ShowSetUsername();
        }
    }
}
