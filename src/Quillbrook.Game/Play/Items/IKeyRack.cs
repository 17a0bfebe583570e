namespace Water.Items;

/// <summary>The part of a play screen that collected keys fly to. A key finds it among the active objects and components.</summary>
public interface IKeyRack
{
    /// <summary>In screen pixels. Slots count from 0.</summary>
    Vector2 SlotPosition(int slot);

    void OnKeyArrived(int slot);
}
