/*
 * Keeps idle items on a stack: Get pops one and Recycle pushes it back, each running its hook
 * first or last as the item changes hands.
 */
namespace Quarn;

/// <summary>Reusable items, the last returned first. It grows as needed and checks nothing.</summary>
public sealed class Pool<T>(Func<T> constructor, Action<T> onGet, Action<T> onRecycle, Action<T> onDispose) : IDisposable
{
    private readonly Stack<T> bin = new();

    public IReadOnlyCollection<T> Bin => bin;

    public T Get()
    {
        if (bin.Count == 0)
        {
            Fill(1);
        }

        var item = bin.Pop();
        onGet(item);
        return item;
    }

    public void Recycle(T item)
    {
        onRecycle(item);
        bin.Push(item);
    }

    public void Fill(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // New items pass through onRecycle too, so Get finds them in the same state as
            // returned ones.
            Recycle(constructor());
        }
    }

    public void Dispose()
    {
        // Reaches only idle items; those handed out stay with their holders.
        while (bin.TryPop(out var item))
        {
            onDispose(item);
        }
    }
}
