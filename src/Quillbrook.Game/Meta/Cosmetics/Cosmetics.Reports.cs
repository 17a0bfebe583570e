namespace Water;

public static partial class Cosmetics
{
    private static void ReportUnlock(string id, string rewardName) => Log.Info($"Unlocked {id} through {rewardName}.");

    private static void ReportUse(Type type, string id) => Log.Info($"Equipped the {TypeToString(type)} {id}.");
}
