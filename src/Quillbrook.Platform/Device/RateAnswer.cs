/*
 * Reaches the caller through IRateDialog.Show's callback; for Rate, the dialog opens the store
 * itself.
 */
namespace Quillbrook.Platform;

public enum RateAnswer
{
    Rate,
    Decline,
    Remind,
    Dismiss,
}
