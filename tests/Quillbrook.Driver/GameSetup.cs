using System.Globalization;
using Quillbrook.Desktop;

namespace Quillbrook.Driver;

/// <summary>The device and the circumstances in which a <see cref="TestGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = new(540, 960);

    /// <inheritdoc cref="RuntimeOptions.Language"/>
    public string Language { get; init; } = "en";

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Options as on the command line, such as <c>["--remote", "HomeScreen=1"]</c>.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>None starts as a new player, without a save file.</summary>
    public SavedPlayer? Player { get; init; }

    /// <summary>None gives the game a calendar of its own.</summary>
    public ManualCalendar? Calendar { get; init; }

    /// <summary>A folder whose files are found before the shipped ones.</summary>
    public string? ExtraContent { get; init; }

    public TemplateCatalog Templates { get; init; } = Installation.Templates;

    /// <summary>Runs before the game starts, to replace or set up services or to put files in the data folder.</summary>
    public Action<RuntimeOptions>? Prepare { get; init; }

    /// <summary>Starts with the texts and typefaces only, and no scene.</summary>
    public bool IsEmpty { get; init; }

    /// <param name="assignments">Each as "id=value".</param>
    public static GameSetup WithRemote(params string[] assignments) =>
        new() { Arguments = [.. assignments.SelectMany(assignment => (string[])["--remote", assignment])] };
}
