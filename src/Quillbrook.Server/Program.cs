using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Quillbrook.Server;

const string Help = """
    Quillbrook's day clock and event server.

    Options:
      --urls URL        where to listen; the default is http://localhost:7350
      --data-dir DIR    where to keep the database; the default is a folder in your user folder
      --eventDays N     how long each event lasts
      --clientKey KEY   the key that games log in with

    server.json beside the program holds the defaults of the last two.
    """;

if (args.Contains("--help"))
{
    Console.WriteLine(Help);
    return 0;
}

try
{
    string[] known = ["urls", "data-dir", "eventDays", "clientKey"];
    if (args.Length % 2 == 1 || args.Chunk(2).Any(option => !known.Any(name => option[0] == "--" + name)))
    {
        throw new ArgumentException("unknown option, or one without a value; see --help");
    }

    var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
    var settings = builder.Configuration;
    settings.AddJsonFile("server.json").AddCommandLine(args);
    builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(settings["urls"] ?? "http://localhost:7350");
    builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

    string userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
    var folder = Directory.CreateDirectory(settings["data-dir"] ?? Path.Combine(userFolder, "QuillbrookServer"));
    using var api = new Api(new ServerOptions
    {
        DatabaseFile = Path.Combine(folder.FullName, ServerOptions.DatabaseName),
        ClientKey = settings["clientKey"] ?? "",
        EventLength = TimeSpan.FromDays(settings.GetValue<double>("eventDays")),
    });
    await using var app = builder.Build();
    app.Run(context => HttpAdapter.Serve(api, context));
    await app.RunAsync();
    return 0;
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException or ArgumentException
    or InvalidOperationException or InvalidDataException or FormatException)
{
    Console.Error.WriteLine($"quillbrook-server: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
