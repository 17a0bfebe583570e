/*
 * Hands its glass and the ad reason to CosmeticCard, which does the rest.
 */
namespace Water;

public sealed class CosmeticGlassItem(CosmeticGlass glass) : CosmeticCard(glass, adReason: "free_glass_rv");
