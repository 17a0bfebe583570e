namespace Water;

/// <summary>A water, a glass and a pencil that share an id and a time window.</summary>
/// <param name="Season">Whose scenery it is shown in.</param>
public record Pack(string Id, string Season)
{
    /// <summary>The water stands for the pack: it has its title, its window and its price, and who owns it owns the pack.</summary>
    public CosmeticWater Water => Cosmetics.GetWater("water-" + Id);

    /// <summary>Glasses first.</summary>
    public virtual CosmeticItem[] Items => new Cosmetics.SpecialReward(Water.id, "glass-" + Id, "pencil-" + Id).Items;

    public virtual string Title => Water.bundleName.ToUpperInvariant();

    public virtual TimeSpan TimeLeft => Water.GetLimitedDuration();

    public bool IsOnOffer => HasStarted && TimeLeft > TimeSpan.Zero && !Water.IsOwned;

    protected virtual bool HasStarted => Water.IsLimitedPromoStarted();

    public virtual void OpenPopup() => AppController.Instance.OpenCosmeticPromo(Id);

    public Widget Emblem() => new CosmeticPicture(Items[0], 176, Water);
}
