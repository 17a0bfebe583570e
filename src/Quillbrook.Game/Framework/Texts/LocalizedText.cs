namespace Quarn;

/// <summary>Keeps the label that it is on showing one text id in the current language.</summary>
public sealed class LocalizedText(string id = "") : Component
{
    public const int ActiveLanguage = -1;

    private float lastScale = 1;

    /// <summary>Call <see cref="Refresh"/> after changing it or the data on a label that is shown.</summary>
    public string ID { get; set; } = id;

    public TextCase TextCase { get; set; }

    /// <summary>The values of the placeholders.</summary>
    public Dictionary<string, string> Data { get; } = [];

    private Label Label => (Label)Object;

    public void Refresh(int language = ActiveLanguage)
    {
        if (ID.Length == 0)
        {
            return;
        }

        if (!Localization.IsReady)
        {
            Log.Warning("Localization instance does not exist, please put assign one to an object in the scene.");
            return;
        }

        var data = Data.Count > 0 ? Data : null;
        string text = language == ActiveLanguage ? Localization.GetText(ID, data) : Localization.GetText(ID, language, data);
        float scale = language == ActiveLanguage ? Localization.GetScale(ID) : Localization.GetScale(ID, language);
        Label.Text = TextCase switch
        {
            TextCase.UpperCase => text.ToUpperInvariant(),
            TextCase.LowerCase => text.ToLowerInvariant(),
            _ => text,
        };
        Label.FontSize = MathF.Round(scale * MathF.Round(Label.FontSize / lastScale));
        lastScale = scale == 0 ? 1 : scale;
    }

    protected override void OnEnable() => Refresh();
}
