namespace Water;

/// <summary>The web pages that the game opens. Unless the settings name others, they are pages of the game's own server.</summary>
public static class Links
{
    public static string Terms => Settings.TermsUrl ?? Page("terms");

    public static string Privacy => Settings.PrivacyUrl ?? Page("privacy");

    public static string About => Settings.AboutUrl ?? Page("about");

    public static string Store => StorePage(Orv.OrvSettings.AppId);

    private static BuildSettings Settings => Application.Service<BuildSettings>();

    public static string StorePage(string appId) => Settings.StoreUrl is { } prefix ? prefix + appId : About;

    private static string Page(string name) => Application.Service<IGameServer>().Address + name;
}
