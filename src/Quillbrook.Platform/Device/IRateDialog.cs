namespace Quillbrook.Platform;

public interface IRateDialog
{
    /// <summary>Opens the store page itself when the player chooses to rate.</summary>
    void Show(RateRequest request, Action<RateAnswer> onAnswer);
}
