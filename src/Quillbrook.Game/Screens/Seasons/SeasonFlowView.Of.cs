namespace Water;

public abstract partial class SeasonFlowView
{
    /// <summary>Gives each screen class a retry counter of its own, which its rules raise at each failure.</summary>
    public abstract class Of<TView> : SeasonFlowView
        where TView : Of<TView>
    {
        private static readonly PerRun<int> RetryCounter = new();

        public static ref int retryCount => ref RetryCounter.Value;

        protected override ref int RetryCount => ref retryCount;

        public static void ResetRetryCounter() => retryCount = 0;
    }
}
