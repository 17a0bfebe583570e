/*
 * Gives each PerRun its own slot number, atomically, from 1 up.
 */
namespace Quillbrook.Engine;

internal static class PerRunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
