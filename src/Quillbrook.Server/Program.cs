/*
 * Runs the server as a console program, from its arguments to its exit code. The options are
 * checked, laid over server.json and turned into the ServerOptions of a single Api, and
 * HttpAdapter then passes requests to that Api until the host shuts down. The exit code is 0 after
 * the help text or a normal stop. The listed kinds of exception end it with 1 and one line on the
 * error stream; others are not caught here.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Quillbrook;
using Quillbrook.Server;

const string Help = """
    Quillbrook's day clock and event server.

    Options:
      --urls URL              where to listen; the default is http://localhost:7350
      --data-dir DIR          where to keep the database; the default is a folder in your user folder
      --eventDays N           how long each event lasts
      --clientKey KEY         the key that games log in with
      --maxEventStars N       the most stars that one player can win in one event
      --secondsPerLevel N     the least time in which a player wins a level and the next
      --signUpsPerMinute N    the new players that one address may sign up in a minute; 0 for any number

    server.json beside the program holds the defaults of the last five.
    """;

if (args.Contains("--help"))
{
    Console.WriteLine(Help);
    return 0;
}

try
{
    string[] known = ["urls", "data-dir", "eventDays", "clientKey", "maxEventStars", "secondsPerLevel", "signUpsPerMinute"];
    // Options must come as name and value pairs, so "--urls=URL" is refused too: alone it makes
    // the count odd, and in a pair it matches no known name.
    if (args.Length % 2 == 1 || args.Chunk(2).Any(option => !known.Any(name => option[0] == "--" + name)))
    {
        throw new ArgumentException("unknown option, or one without a value; see --help");
    }

    var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
    var settings = builder.Configuration;
    // Later sources win, so the command line overrides server.json. The file is required: without
    // it this throws, and the program ends with 1.
    settings.AddJsonFile("server.json").AddCommandLine(args);
    // The slim builder leaves HTTPS out, so an https address in urls needs this call.
    builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(settings["urls"] ?? "http://localhost:7350");
    // Keeps the host from logging a failed start itself, since the catch below reports it.
    builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

    string userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
    var folder = PrivateFiles.CreateFolder(settings["data-dir"] ?? Path.Combine(userFolder, "QuillbrookServer"));
    // Declared before the app, and so disposed after it, when requests no longer need it. A number
    // missing from the settings fails to parse and is refused; the defaults in ServerOptions do
    // not step in.
    using var api = new Api(new ServerOptions
    {
        DatabaseFile = Path.Combine(folder.FullName, ServerOptions.DatabaseName),
        ClientKey = settings["clientKey"] ?? "",
        EventLength = TimeSpan.FromDays(Number("eventDays", 0.0001, 36500)),
        MaxEventStars = (int)Number("maxEventStars", 1, 1_000_000, isWhole: true),
        LevelTime = TimeSpan.FromSeconds(Number("secondsPerLevel", 0.001, 3600)),
        SignUpsPerMinute = (int)Number("signUpsPerMinute", 0, 1_000_000, isWhole: true),
    });
    await using var app = builder.Build();

    // A proxy on this machine that holds the certificate says whom it passes a request on for.
    app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
    // Must follow the forwarded headers step, which sets the remote address that HttpAdapter
    // reads.
    app.Run(context => HttpAdapter.Serve(api, context));
    await app.RunAsync();
    return 0;

    // Whatever it says, in server.json or on the command line, a setting is refused in one line if it is out of range.
    double Number(string name, double least, double most, bool isWhole = false) =>
        double.TryParse(settings[name], NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= least && value <= most && (!isWhole || value == Math.Floor(value))
            ? value
            : throw new ArgumentException($"{name} must be a {(isWhole ? "whole number" : "number")} from {least} to {most}");
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException or ArgumentException
    or InvalidOperationException or InvalidDataException or FormatException)
{
    Console.Error.WriteLine($"quillbrook-server: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
