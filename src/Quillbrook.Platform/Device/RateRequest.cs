/*
 * Gives IRateDialog.Show its store address and wording, with a label for each RateAnswer except
 * Dismiss.
 */
namespace Quillbrook.Platform;

public sealed record RateRequest(
    string StoreAddress, string Title, string Message, string RateLabel, string DeclineLabel, string RemindLabel);
