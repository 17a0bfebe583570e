/*
 * Tells the analytics, attribution and publisher services when an item is unlocked or put on.
 */
using Orv;

namespace Water;

public static partial class Cosmetics
{
    private static void ReportUnlock(string id, string rewardName) =>
        PublisherReports.ItemCollected(new RewardRecord(rewardName, Product.Item(id)));

    private static void ReportUse(Type type, string id)
    {
        // The analytics calls take this form of the id, while the publisher's report below takes
        // the id unchanged.
        string name = WithoutDashes(id);
        AnalyticsFacade.TrackEquip(name, TypeToString(type));
        AttributionExtension.TrackEvent("af_item_usage");
        GameAnalytics.CustomEvent("equip", $"itemName={name};itemType={TypeToString(type)};");
        // Pencils fall to the default arm, as would a type added later.
        var (characterClass, number) = type switch
        {
            Type.Water => ("water", "02"),
            Type.Glass => ("cup", "03"),
            _ => ("pen", "01"),
        };
        PublisherReports.Updated().CharacterUpdate(characterClass, number, id);
    }
}
