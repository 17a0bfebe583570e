/*
 * Holds a fixed grid of data cells and tracks separately which of them are taken. Each slot is in
 * exactly one of two lists, free or used: retaining moves one across, releasing moves all back.
 * Writing data or the enabled flag changes neither list.
 */
namespace Quarn;

/// <summary>A grid of slots that hands out random free ones.</summary>
public sealed class Blueprint<T>
{
    /// <summary>
    /// Rows come first, so the slot at x 2, y 1 is slots[1][2].
    /// </summary>
    private readonly Slot[][] slots;
    private readonly List<Slot> availableSlot;
    private readonly List<Slot> usedSlot = [];

    public Blueprint(int sizeX, int sizeY)
    {
        (SizeX, SizeY) = (sizeX, sizeY);
        slots = [.. Enumerable.Range(0, sizeY).Select(y => Enumerable.Range(0, sizeX).Select(x => new Slot(x, y)).ToArray())];
        availableSlot = [.. slots.SelectMany(row => row)];
    }

    public interface IPattern
    {
        int GetSizeX();

        int GetSizeY();

        T GetData(int x, int y);
    }

    public int SizeX { get; }

    public int SizeY { get; }

    public Slot Get(int x, int y) => slots[y][x];

    public void Set(int x, int y, T? data, bool enabled) => (slots[y][x].Data, slots[y][x].Enabled) = (data, enabled);

    /// <summary>Any free slot, enabled or not. There must be one.</summary>
    public Slot RetainRandomSlot()
    {
        var slot = availableSlot.Count > 0 ? Rng.Pick(availableSlot) : throw new InvalidOperationException("Every slot is in use.");
        availableSlot.Remove(slot);
        usedSlot.Add(slot);
        return slot;
    }

    public void ReleaseAllSlots()
    {
        availableSlot.AddRange(usedSlot);
        usedSlot.Clear();
    }

    public void Clear()
    {
        ReleaseAllSlots();
        // The release above has put every slot in this list, so the reset reaches the whole grid.
        availableSlot.ForEach(slot => Set(slot.X, slot.Y, default, enabled: true));
    }

    public void ApplyPattern(IPattern pattern)
    {
        // Slots beyond a smaller pattern keep their contents; a larger pattern throws on the first
        // cell outside the grid, with earlier cells already written.
        for (int y = 0; y < pattern.GetSizeY(); y++)
        {
            for (int x = 0; x < pattern.GetSizeX(); x++)
            {
                Set(x, y, pattern.GetData(x, y), enabled: true);
            }
        }
    }

    public sealed class Slot(int x, int y)
    {
        public int X => x;

        public int Y => y;

        public T? Data { get; set; }

        public bool Enabled { get; set; } = true;
    }
}
