/*
 * Carries out push campaigns and schedules the reminders for the time the player is away.
 * ProcessNotification is registered as an analytics callback at launch; it picks one gift by
 * promoType and writes to the event only after the gift's conditions hold. OnPause calls
 * ScheduleReminders on leaving, just after CancelAll, so that each set replaces the one before.
 */
using System.Globalization;

namespace Water;

public sealed partial class AppController
{
    private const string ProductName = "Quillbrook";

    /// <summary>The main level from which the new menu has a daily reward.</summary>
    public const int DailyRewardLevel = 4;

    private static ILocalNotifications Notifications => Application.Service<ILocalNotifications>();

    /// <summary>Carries out a push campaign, and notes on its event what was given.</summary>
    public void ProcessNotification(AnalyticsFacade.GameEvent e, IReadOnlyDictionary<string, object> parameters)
    {
        switch (Parameter("promoType"))
        {
            // An amount that is not a whole number above zero, such as "0" or "2.5", matches no
            // case: nothing is paid or noted.
            case "COINS" when int.TryParse(Parameter("coinRewardAmount"), CultureInfo.InvariantCulture, out int amount) && amount > 0:
                // Also raises the total of coins from videos, since it pays under the reason
                // "watch_video".
                GiveAnnouncedCoins(amount);
                e.AddParam("coinRewardAmount", amount);
                break;
            case "SKIN":
                GiveCampaignSkin(e, Parameter("water"), Parameter("glass"), Parameter("pencil"));
                break;
            case "DEEPLINK" when Parameter("deeplinkDestination") is { Length: > 0 } destination:
                NavigateTo(destination);
                e.AddParam("deeplinkDestination", destination);
                break;
        }

        // Values come untyped, so the number 50 and the text "50" read alike, and a missing key
        // reads as empty text.
        string Parameter(string name) => Convert.ToString(parameters.GetValueOrDefault(name), CultureInfo.InvariantCulture) ?? "";
    }

    private static void GiveCampaignSkin(AnalyticsFacade.GameEvent e, string water, string glass, string pencil)
    {
        (Cosmetics.Type Type, string Id)[] set = [(Cosmetics.Type.Water, water), (Cosmetics.Type.Glass, glass), (Cosmetics.Type.Pencil, pencil)];
        // All three are checked before the first unlock, so one unknown id withholds the whole
        // set.
        if (set.All(item => Cosmetics.IsCosmeticExists(item.Id)))
        {
            foreach (var (type, id) in set)
            {
                Cosmetics.UnlockItem(type, id, "push_notification");
                e.AddParam(Cosmetics.TypeToString(type), id);
            }

            DeepLinkRewardController.Open(water, glass, pencil);
        }
    }

    private static void Remind(TimeSpan delay, string text) => Notifications.Schedule(Time.LocalNow + delay, ProductName, text);

    private void ScheduleReminders()
    {
        // Negative without an answer from the day clock.
        if (IsNewMenuActive && IsLevelUnlocked(DailyRewardLevel) && SubscriptionNextRedeemDuration > TimeSpan.Zero)
        {
            Remind(SubscriptionNextRedeemDuration, "Claim your daily reward now!");
        }

        if (OnlineController.Instance is { IsNFTEventActive: true, NFTEventDuration: > 0 and var seconds })
        {
            Remind(TimeSpan.FromSeconds(seconds), "NFT Event is finished! Come and see the result!");
        }
    }
}
