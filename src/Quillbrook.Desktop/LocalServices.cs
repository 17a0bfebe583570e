/*
 * Registers one factory per service in the options' registry, which runs a factory when its
 * service is first asked for and keeps the result. Provide must therefore come before the game's
 * first Get, while the order of the registrations among themselves is free. The factories capture
 * the options and the command line and read them only when they run, so a folder set in the
 * options before that moment still counts.
 */
using Orv;
using Quillbrook.Platform.Local;
using Quillbrook.Server;

namespace Quillbrook.Desktop;

/// <summary>Chooses what stands behind each service that the game asks for. The window and the tests share it.</summary>
public static class LocalServices
{
    /// <summary>Adds the services to <see cref="RuntimeOptions.Services"/>.</summary>
    public static void Provide(RuntimeOptions options, BuildSettings settings, CommandLine commandLine)
    {
        var services = options.Services;
        services.Provide(() => settings);
        services.Provide<IRemoteConfiguration>(() => ReadRemoteConfiguration(options, commandLine));
        // The one HouseViews is made at once, not on first use, and is shared by the ads, both
        // kinds of promotion and the rate dialog.
        ProvideViews(services, new HouseViews(), settings.ServiceIds);
        ProvideAnalytics(services);
        ProvideDevice(services);
        // The registry disposes this client along with the other services it made, so those who
        // get it must not.
        services.Provide(() => new HttpClient());
        // The game server below asks for this when the command line names no server; with one
        // named, that factory leaves it unstarted.
        services.Provide(() => StartOwnServer(options, settings));
        // Without a shared server, the Get in this factory starts the loopback server first,
        // because the client needs its address.
        services.Provide<IGameServer>(() => commandLine.Server is { } shared
            ? new HttpGameServer(shared, settings.ServerKey)
            : new HttpGameServer(services.Get<LoopbackServer>().Address, settings.ServerKey, realm: LoopbackServer.Realm));
    }

    private static void ProvideViews(ServiceRegistry services, IHouseViews views, ServiceIds ids)
    {
        // Each unit id is paired with the format it shows; the app-open unit is served as an
        // interstitial.
        services.Provide<IAdMediation>(() => new LocalAdMediation(
            views, (AdFormat.Interstitial, ids.InterstitialUnit), (AdFormat.Rewarded, ids.RewardedUnit), (AdFormat.Interstitial, ids.AppOpenUnit)));
        services.Provide<IHeaderBidding>(() => new LocalHeaderBidding());
        services.Provide<ICrossPromoPackage>(() => new LocalCrossPromoPackage(views));
        services.Provide<IPromoNetwork>(() => new LocalPromoNetwork(views));
        services.Provide<IRateDialog>(() => new LocalRateDialog(views));
        services.Provide<IWallet>(() => new LocalWallet(new WalletViews()));
    }

    private static void ProvideAnalytics(ServiceRegistry services)
    {
        services.Provide<IAppAnalytics>(() => new LocalAppAnalytics());
        services.Provide<IGameAnalytics>(() => new LocalGameAnalytics());
        services.Provide<IEngineAnalytics>(() => new LocalEngineAnalytics());
        services.Provide<IPublisherAnalytics>(() => new LocalPublisherAnalytics());
        services.Provide<IAttribution>(() => new LocalAttribution(AttributionExtension.NameOfToken));
        services.Provide<ISocialPlatform>(() => new LocalSocialPlatform());
        services.Provide<ITrackerService>(() => new LocalEventJournal("tracker"));
        services.Provide<IAnalyticsService>(() => new LocalEventJournal("analytics"));
    }

    private static void ProvideDevice(ServiceRegistry services)
    {
        services.Provide<IDevice>(() => new LocalDevice());
        // A second LocalDevice: the two services do not share an instance.
        services.Provide<IHaptics>(() => new LocalDevice());
        services.Provide<ILocalNotifications>(() => new LocalNotifications());
    }

    /// <summary>
    /// Passes one candidate path per content root, in the reverse of their order in Roots, with the
    /// data folder's last.
    /// </summary>
    private static LocalRemoteConfiguration ReadRemoteConfiguration(RuntimeOptions options, CommandLine commandLine) => new(
        options.Content.Roots.Reverse().Append(options.DataFolder)
            .Select(folder => Path.Combine(folder, LocalRemoteConfiguration.FileName)),
        commandLine.Remote);

    /// <summary>
    /// The server takes the same key that the client sends and the game's own calendar, so both
    /// sides agree on the time. A failed start is only logged, through the options' sink itself, as
    /// Log asks of other threads.
    /// </summary>
    private static LoopbackServer StartOwnServer(RuntimeOptions options, BuildSettings settings) => new(
        new ServerOptions
        {
            DatabaseFile = Path.Combine(options.DataFolder, ServerOptions.DatabaseName),
            ClientKey = settings.ServerKey,
            Clock = options.Calendar,
        },
        failure => options.Log(new LogEntry(LogLevel.Warning, $"The built-in event server did not start: {failure.Message}")));
}
