namespace Water;

/// <summary>
/// Coins and hints that a won result has paid before it shows them: the ledger has them at once, and their counter leaves
/// them out until they are sent flying to it, or until the screen goes.
/// </summary>
public sealed class WonReward
{
    private readonly List<(bool IsHints, int Amount, PanelCurrency? Counter)> unshown = [];

    public void PayCoins(int amount, string reason, PanelCurrency? counter)
    {
        AppController.Instance.AddCoins(amount, reason);
        HoldCoins(amount, counter);
    }

    /// <summary>Keeps coins that were paid elsewhere out of their counter.</summary>
    public void HoldCoins(int amount, PanelCurrency? counter) => Hold(isHints: false, amount, counter);

    public void PayHints(int amount, string reason, PanelCurrency? counter)
    {
        AppController.Instance.AddHints(amount, reason);
        Hold(isHints: true, amount, counter);
    }

    /// <summary>Sends what was paid and not yet shown flying from a point of the screen to its counters.</summary>
    public void Show(Vector2 from)
    {
        var effects = CurrencyEffectController.Instance;
        foreach (var (isHints, amount, counter) in Release())
        {
            if (isHints)
            {
                effects.SpawnHints(amount, from, counter);
            }
            else
            {
                effects.SpawnCoins(amount, from, counter);
            }
        }
    }

    /// <summary>Lets the counters show at once all that was paid.</summary>
    /// <returns>What had not been shown.</returns>
    public List<(bool IsHints, int Amount, PanelCurrency? Counter)> Release()
    {
        var released = unshown.ToList();
        unshown.Clear();
        foreach (var (_, amount, counter) in released)
        {
            counter?.valueToBeAdded -= amount;
        }

        return released;
    }

    private void Hold(bool isHints, int amount, PanelCurrency? counter)
    {
        if (amount > 0)
        {
            counter?.valueToBeAdded += amount;
            unshown.Add((isHints, amount, counter));
        }
    }
}
