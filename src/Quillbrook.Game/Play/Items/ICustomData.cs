namespace Water.Items;

/// <summary>An item with a tag that some modes read.</summary>
public interface ICustomData
{
    string GetCustomData();
}
