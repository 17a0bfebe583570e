/*
 * Hands its pencil and the ad reason to CosmeticCard, which does the rest.
 */
namespace Water;

public sealed class CosmeticPencilItem(CosmeticPencil pencil) : CosmeticCard(pencil, adReason: "free_pencil_rv");
