/*
 * Hands its water and the ad reason to CosmeticCard, which does the rest.
 */
namespace Water;

public sealed class CosmeticWaterItem(CosmeticWater water) : CosmeticCard(water, adReason: "free_water_rv");
