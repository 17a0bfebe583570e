/*
 * Initializes ad mediation with the given key and passes on its Initialized event.
 */
namespace Quarn.Module.Launcher;

public sealed class MediationLauncher(string sdkKey) : OneTimeLauncher<MediationLauncher>
{
    private Action? onSdkInitialized;

    public MediationLauncher SetOnSdkInitialized(Action callback)
    {
        onSdkInitialized = callback;
        return this;
    }

    protected override void StartService()
    {
        var mediation = Application.Service<IAdMediation>();
        // Subscribed before Initialize, so that an event raised during that call is not missed.
        mediation.Initialized += onSdkInitialized;
        mediation.Initialize(sdkKey);
    }
}
