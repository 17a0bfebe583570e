using Water;

namespace Quarn.Examples;

/// <summary>Shows the localization at work: a button that names the language and steps to the next.</summary>
public sealed class Example : Component
{
    private readonly KitButton button;

    public Example()
    {
        AttachTo(new Canvas(Depth.Overlay).Holding(
            button = Kit.RawButton(Tone.Plain, "", Localization.NextLanguage)
                .Sized(200, 100).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 10, -10)));
    }

    protected override void OnUpdate() => button.Label.Text = Localization.GetCurrentLanguageName().ToUpperInvariant();
}
