/*
 * Names the tags that contact code compares, such as Drop, which WaterDrop sets.
 */
namespace Water;

public static class Tags
{
    public const string Drop = "Drop";
    public const string Hint = "Hint";
}
