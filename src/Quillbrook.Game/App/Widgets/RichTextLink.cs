namespace Water;

/// <summary>Opens the links of the label that it is on in the browser.</summary>
public sealed class RichTextLink : Component
{
    /// <summary>A localized text that can link to the placeholders "terms" and "privacy".</summary>
    public static Label LegalText(string id, float fontSize = Theme.TextSize) => Kit.RawText("", fontSize).Named(id).With(
        new LocalizedText(id) { Data = { ["terms"] = Links.Terms, ["privacy"] = Links.Privacy } },
        new RichTextLink());

    protected override void OnCreate()
    {
        var text = (Label)Object;
        text.BlocksPointer = true;
        text.Block.HasLinks = true;
        text.LinkClicked += Application.OpenUrl;
    }
}
