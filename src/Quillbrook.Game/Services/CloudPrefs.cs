namespace Orv;

/// <summary>The cloud's key-value store. This platform has none: it keeps nothing, and says so when asked to synchronise.</summary>
public static class CloudPrefs
{
    public static void SetString(string key, string value)
    {
    }

    public static void SetLong(string key, long value)
    {
    }

    public static void SetFloat(string key, float value)
    {
    }

    public static void SetBytes(string key, byte[] bytes)
    {
    }

    public static void Clear()
    {
    }

    public static string GetString(string key) => "";

    public static long GetLong(string key) => 0;

    public static float GetFloat(string key) => 0;

    public static byte[]? GetBytes(string key) => null;

    public static bool Synchronize() => false;
}
