namespace Orv;

/// <summary>Short for <see cref="IGameAnalytics"/>, which the whole game reports to.</summary>
public static class GameAnalytics
{
    private static IGameAnalytics Service => Application.Service<IGameAnalytics>();

    public static void CustomEvent(string name, string text = "") => Service.CustomEvent(name, text);

    /// <summary>The progression event of a main level.</summary>
    public static void LevelProgress(Progression status, long level, int? value = null) =>
        Service.ProgressionEvent(status, "level", OrvController.GetGameAnalyticsLevelID(level), value);

    public static void AdEvent(AdFormat format, string placement) => Service.AdEvent(format, placement);

    public static void SetUserAttribute(string name, int value) => Service.SetUserAttribute(name, value);
}
