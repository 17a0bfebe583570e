/*
 * Shows a dialog and passes its answer on once, after destroying the dialog and, for Rate alone,
 * opening the store's address.
 */
namespace Quillbrook.Platform.Local;

public sealed class LocalRateDialog(IHouseViews views) : IRateDialog
{
    public void Show(RateRequest request, Action<RateAnswer> onAnswer)
    {
        Canvas? dialog = null;
        dialog = views.RateDialog(request, Answer);
        dialog.KeepAcrossScenes();

        void Answer(RateAnswer answer)
        {
            // Ignores a repeated answer, and one given before RateDialog has returned.
            if (dialog is not { IsAlive: true })
            {
                return;
            }

            dialog.Destroy();
            if (answer == RateAnswer.Rate)
            {
                Application.OpenUrl(request.StoreAddress);
            }

            onAnswer(answer);
        }
    }
}
