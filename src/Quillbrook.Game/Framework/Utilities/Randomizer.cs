namespace Quarn;

/// <summary>A weighted random choice.</summary>
public sealed class Randomizer<T>
{
    private readonly List<Item> items = [];

    public void AddItem(T data, float weight) => items.Add(new Item(data, weight));

    /// <summary>Removes the first item with that data, if there is one.</summary>
    public void RemoveItem(T data)
    {
        int index = items.FindIndex(item => EqualityComparer<T>.Default.Equals(item.Data, data));
        if (index >= 0)
        {
            items.RemoveAt(index);
        }
    }

    /// <summary>None when nothing has any weight.</summary>
    public T? Get()
    {
        float totalWeight = items.Sum(item => item.Weight);
        if (totalWeight == 0)
        {
            return default;
        }

        float drawn = Rng.Range(0, totalWeight);
        float sum = 0;
        return items.FirstOrDefault(item => drawn < (sum += item.Weight), items[^1]).Data;
    }

    private readonly record struct Item(T Data, float Weight);
}
