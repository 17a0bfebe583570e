/*
 * Builds an HTML page by putting the named embedded resource into the shared layout. Both are read
 * anew on each call, and a name without a resource throws.
 */
using System.Net;
using System.Text;

namespace Quillbrook.Server;

/// <summary>The pages that the game's links lead to.</summary>
internal static class Pages
{
    public static ApiResponse Get(string name) => new(
        HttpStatusCode.OK,
        "text/html; charset=utf-8",
        Encoding.UTF8.GetBytes(Read("layout").Replace("{{content}}", Read(name), StringComparison.Ordinal)));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Pages).Assembly.GetManifestResourceStream(name + ".html")!);
        return reader.ReadToEnd();
    }
}
