/*
 * Loads a remote picture into an image, through two caches that the avatars share: pictures by
 * address, and known redirects by address. Assigning Url or being shown leads to Load, which
 * follows known redirects and then takes the cached picture or sends a request. OnResult files the
 * answer in one of the caches and calls Load again, which now finds the new entry.
 */
using System.Text.Json.Nodes;

namespace Quarn;

/// <summary>Shows the picture at a web address. An address may instead answer with JSON that names another in data.url.</summary>
public sealed class WebAvatar : Image
{
    public const int MaxCacheAllowed = 25;

    private const int MaxRedirects = 5;

    /// <summary>Oldest first.</summary>
    private static readonly PerRun<OrderedDictionary<string, Picture>> cacheDict = new(() => []);

    private static readonly PerRun<Dictionary<string, string>> redirectCacheDict = new(() => []);
    private static readonly PerRun<Sprite?> Placeholder = new();

    private string url = "";
    /// <summary>
    /// Hops followed since Url was last assigned; showing the avatar again does not reset it.
    /// </summary>
    private int redirects;

    /// <summary>Shown while a picture loads.</summary>
    public static ref Sprite? DefaultTexture => ref Placeholder.Value;

    public string Url
    {
        get => url;
        set
        {
            // After a redirect url holds the target, so assigning the first address again counts
            // as a change and starts over.
            if (value == url)
            {
                return;
            }

            WebRequest.Existing?.Abort(url);
            (url, redirects) = (value, 0);
            Sprite = cacheDict.Value.GetValueOrDefault(url) ?? DefaultTexture;
            if (ActiveInHierarchy)
            {
                Load();
            }
        }
    }

    protected override void OnShown() => Load();

    protected override void OnHidden() => Sprite = DefaultTexture;

    private static void Remember(string address, Picture picture)
    {
        var cache = cacheDict.Value;
        // Two avatars may have asked for the same address. The first picture stays, since it may
        // be on show, and the later copy is disposed.
        if (!cache.TryAdd(address, picture))
        {
            picture.Dispose();
        }

        while (cache.Count > MaxCacheAllowed)
        {
            cache.GetAt(0).Value.Dispose();
            cache.RemoveAt(0);
        }
    }

    private void Load()
    {
        // A cached picture ends the walk. If A is known to lead to B, url becomes B and is looked
        // up in turn; the hop limit also ends a loop such as A to B to A.
        while (!cacheDict.Value.ContainsKey(url) && redirectCacheDict.Value.TryGetValue(url, out string? target))
        {
            if (++redirects > MaxRedirects)
            {
                Log.Warning($"The picture at {url} redirects too often.");
                return;
            }

            url = target;
        }

        // The callback needs the address as it was when sent, because url may change before the
        // answer arrives.
        string requested = url;
        if (cacheDict.Value.TryGetValue(requested, out var picture))
        {
            Sprite = picture;
        }
        else if (requested.Length > 0)
        {
            WebRequest.Instance.Send(requested, result => OnResult(requested, result));
        }
    }

    private void OnResult(string requested, WebRequest.Result result)
    {
        if (!result.IsSuccess)
        {
            return;
        }

        if (result.ContentType?.StartsWith("image/", StringComparison.Ordinal) == true)
        {
            if (Picture.Decode(result.Bytes) is not { } picture)
            {
                return;
            }

            Remember(requested, picture);
        }
        else if (result.Dictionary?["data"] is JsonObject data && data["url"] is JsonValue value && value.TryGetValue(out string? address)
            && Application.TryParseWebAddress(address.Replace("\\", "", StringComparison.Ordinal), out var target))
        {
            redirectCacheDict.Value[requested] = target.AbsoluteUri;
        }
        else
        {
            return;
        }

        // The answer is cached either way, but only an avatar that still wants this address goes
        // on to show it.
        if (IsAlive && url == requested)
        {
            Load();
        }
    }
}
