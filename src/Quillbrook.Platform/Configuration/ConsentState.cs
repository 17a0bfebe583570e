namespace Quillbrook.Platform;

/// <summary>Whether the law where the player is asks for a consent dialog.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}
