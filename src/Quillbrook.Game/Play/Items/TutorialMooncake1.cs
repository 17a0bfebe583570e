/*
 * Shows a localised text from the item's start until DrawController first raises onDrawBegin, then
 * switches its object off.
 */
namespace Water.Items;

/// <summary>Explains the mooncakes until the player begins to draw.</summary>
[Template("Items/TutorialMooncake1")]
public sealed class TutorialMooncake1 : Item
{
    private readonly TextRenderer text = new() { Box = new Vector2(520, 130), Color = Theme.Ink, Block = { FontSize = 36 } };

    public TutorialMooncake1()
    {
        AttachTo(new SceneObject().With(text));
    }

    protected override void OnStart()
    {
        text.Text = Localization.GetText("mooncake2019_tutorial");
        DrawController.Current.onDrawBegin += Hide;
    }

    private void Hide()
    {
        // Unsubscribing first means that later strokes do not call Hide again.
        DrawController.Current.onDrawBegin -= Hide;
        Object.Active = false;
    }
}
