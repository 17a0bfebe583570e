namespace Water.Items;

/// <summary>An item whose data text is the JSON of <typeparamref name="TData"/>.</summary>
public abstract class DataItem<TData> : Item
    where TData : class, new()
{
    public TData data { get; set; } = new();

    /// <summary>An empty data text keeps the template's values. Otherwise it is an error.</summary>
    protected virtual bool IsDataOptional => false;

    public override void Deserialize(string text)
    {
        if (text.Length > 0 || !IsDataOptional)
        {
            data = ItemJson.Read<TData>(text);
        }
    }

    public override string Serialize() => ItemJson.Write(data);
}
