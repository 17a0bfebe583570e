/*
 * Journals game events, but only after Start: the journal is null until then, and the
 * null-conditional calls drop whatever comes earlier.
 */
namespace Quillbrook.Platform.Local;

public sealed class LocalGameAnalytics : IGameAnalytics
{
    private Journal? journal;

    /// <summary>
    /// A repeated call keeps the journal that is already there.
    /// </summary>
    public void Start() => journal ??= new Journal("game-analytics");

    public void CustomEvent(string name, string text = "") => journal?.Write(name, new { text });

    public void ProgressionEvent(Progression status, string stage, string levelId, int? value = null) =>
        journal?.Write("progression", new { status, stage, levelId, value });

    public void AdEvent(AdFormat format, string placement) => journal?.Write("ad", new { format, placement });

    public void SetUserAttribute(string name, int value) => journal?.Write("userAttribute", new { name, value });
}
