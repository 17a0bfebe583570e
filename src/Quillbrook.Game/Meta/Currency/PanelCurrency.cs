using System.Globalization;

namespace Water;

/// <summary>A counter that shows a ledger, less what is still flying towards it. Place its <see cref="Widget"/>.</summary>
public abstract class PanelCurrency : Component
{
    private readonly Label valueText;
    private long lastValue = -1;
    private long ledgerValue;
    private long ledgerRevision = -1;

    protected PanelCurrency(string icon)
    {
        var counter = Kit.Counter(icon, out valueText).Named(GetType().Name);
        image = counter.Children.OfType<Image>().First();
        AttachTo(Widget = counter);
    }

    public Widget Widget { get; }

    /// <summary>The icon, which flying currency heads for.</summary>
    public Image image { get; }

    /// <summary>The part of the ledger that is still in flight.</summary>
    public long valueToBeAdded { get; set; }

    public abstract long GetCurrentValue();

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (ledgerRevision != SecurePrefs.Revision)
        {
            (ledgerValue, ledgerRevision) = (GetCurrentValue(), SecurePrefs.Revision);
        }

        if (lastValue != ledgerValue - valueToBeAdded)
        {
            lastValue = ledgerValue - valueToBeAdded;
            valueText.Text = lastValue.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Keeps the list of the counters of one currency that are switched on.</summary>
    public abstract class Of<T>(string icon) : PanelCurrency(icon)
        where T : Of<T>
    {
        private static readonly PerRun<List<T>> Active = new(() => []);

        /// <summary>The counter that was switched on last, or none.</summary>
        public static T? Instance => Active.Value is [.., var last] ? last : null;

        protected override void OnEnable() => Active.Value.Add((T)this);

        protected override void OnDisable() => Active.Value.Remove((T)this);
    }
}
