using System.Text.Json;

namespace Quillbrook.Platform.Local;

internal static class DataFile
{
    /// <summary>A stand-in's file that cannot be read or written is worth a warning, and no more.</summary>
    public static void Guard(string fileName, Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{fileName} could not be used: {exception.Message}");
        }
    }
}
