namespace Water.Items;

public abstract class PowerGenerator : DataItem<PowerGenerator.Data>
{
    public float Power { get; private set; }

    /// <returns>The new power.</returns>
    public float AddPower(float power) => Power += power;

    public void ResetPower() => Power = 0;

    public sealed record Data
    {
        /// <summary>The power at which the machine counts as fully powered.</summary>
        public float maxPower { get; set; }
    }
}
