namespace Water;

/// <summary>The popup of the limited pack that <see cref="id"/> names.</summary>
[Scene(SceneName)]
public sealed class CosmeticPromoController() : PackPopup<CosmeticPromoController>(Promotions.GetPack(id), SceneName)
{
    public const string SceneName = "CosmeticPromo";

    private static readonly PerRun<string> PackId = new(() => "");

    /// <summary>Set by whoever loads the scene.</summary>
    public static ref string id => ref PackId.Value;
}
