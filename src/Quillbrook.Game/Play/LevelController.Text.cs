using System.Globalization;
using System.Text.Json;
using Water.Items;

namespace Water;

// A level text is a row of triples, "template|transform|data", joined by "|". See docs/levels.md.
public sealed partial class LevelController
{
    private const char Separator = '|';
    private const int FieldsPerItem = 3;

    public Metadata? Metadata { get; private set; }

    /// <summary>From the first level on, the game shows numbers with a decimal point on every device.</summary>
    public static void ApplyCustomCulture()
    {
        if (Application.Culture.NumberFormat.NumberDecimalSeparator != ".")
        {
            var custom = (CultureInfo)Application.Culture.Clone();
            custom.NumberFormat.NumberDecimalSeparator = ".";
            Application.Culture = custom;
        }
    }

    /// <summary>Builds the whole level or nothing of it.</summary>
    /// <exception cref="LevelFormatException">The text is malformed.</exception>
    public void Deserialize(string text)
    {
        ApplyCustomCulture();
        var triples = text.Split(Separator, StringSplitOptions.TrimEntries).Chunk(FieldsPerItem).ToList();
        if (triples is [.., { Length: < FieldsPerItem } tail] && tail.Any(field => field.Length > 0))
        {
            // A text cut short at a separator: what is whole still plays, as the format allows.
            Log.Warning($"The level text ends in an unfinished item \"{string.Join(Separator, tail)}\", which is left out.");
        }

        var items = triples
            .Where(fields => fields.Length == FieldsPerItem)
            .Select((fields, index) => BuildItem(fields[0], fields[1], fields[2], $"item {index + 1}"))
            .ToList();
        items.ForEach(Place);
        Flow?.OnDeserialized();
    }

    /// <exception cref="LevelFormatException">One of the three texts is malformed.</exception>
    public Item SpawnItem(string templateName, string transform, string data)
    {
        var item = BuildItem(templateName, transform, data, "item");
        Place(item);
        return item;
    }

    public string Serialize()
    {
        ApplyCustomCulture();
        return string.Join(Separator, Object.All<Item>()
            .Where(item => item.Object.ActiveInHierarchy)
            .SelectMany(item => new[] { item.Object.Name, item.SerializeTransform(), item.Serialize() }));
    }

    /// <summary>The item is still detached, so a failure leaves nothing behind.</summary>
    private static Item BuildItem(string templateName, string transform, string data, string place)
    {
        try
        {
            var item = Resources.FindTemplate(AppController.ResourcesItemsPath + templateName)?.Build().Named(templateName).Get<Item>()
                ?? throw new FormatException("there is no such template");
            item.DeserializeTransform(transform);
            item.Deserialize(data);
            return item;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            throw new LevelFormatException($"{place} \"{templateName}\": {exception.Message}", exception);
        }
    }

    private void Place(Item item)
    {
        Object.AddChild(item.Object);
        OnItemSpawned(item);
    }

    private void OnItemSpawned(Item item)
    {
        Metadata = item as Metadata ?? Metadata;
        if (item.Object.Get<SleepStart>() is { } sleeper)
        {
            sleepStart.Add(sleeper);
        }

        Flow?.OnItemSpawned(item);
    }
}
