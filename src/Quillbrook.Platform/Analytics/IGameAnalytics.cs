namespace Quillbrook.Platform;

/// <summary>Records nothing until it is started, which takes the player's consent.</summary>
public interface IGameAnalytics
{
    void Start();

    void CustomEvent(string name, string text = "");

    void ProgressionEvent(Progression status, string stage, string levelId, int? value = null);

    void AdEvent(AdFormat format, string placement);

    void SetUserAttribute(string name, int value);
}
