using System.Text.Json.Nodes;
using Orv;
using Quillbrook.Platform;
using Quillbrook.Platform.Local;

namespace Quillbrook.Driver;

public sealed partial class TestGame
{
    /// <summary>The ad stand-in of this run, to see what it shows or to make it misbehave.</summary>
    public LocalAdMediation Ads => (LocalAdMediation)Runtime.Options.Services.Get<IAdMediation>();

    /// <summary>A full-screen card is up.</summary>
    public bool IsAdShowing => Ads.Showing is not null;

    /// <summary>The first ads load about a second after the start.</summary>
    public void WaitForAds() => RunUntil(() => OrvController.Instance is { IsRewardedAdAvailable: true, IsInterstitialAdAvailable: true });

    /// <summary>Waits for a full-screen card, sits through it and closes it. A video's reward has been given on return.</summary>
    public void WatchAd() => LeaveAd("adDone");

    /// <summary>Waits for a full-screen card and closes it as soon as it allows, which forfeits a video's reward.</summary>
    public void CloseAd() => LeaveAd("adClose");

    /// <summary>The next full-screen ad that is asked for fails to show.</summary>
    public void FailNextAd() => Ads.DisplaysToFail++;

    /// <summary>Oldest first, over all runs on this data folder.</summary>
    /// <param name="name">"attribution", "publisher", "game-analytics", "app-analytics", "social", "tracker" or "analytics".</param>
    public List<JsonObject> ReadJournal(string name) => Journal.PathOf(DataFolder, name) is var file && File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!.AsObject())]
        : [];

    /// <inheritdoc cref="ReadJournal"/>
    public List<string> JournalEvents(string name) => [.. ReadJournal(name).Select(entry => (string)entry["event"]!)];

    private void LeaveAd(string button)
    {
        RunUntil(() => IsAdShowing);
        Click(button);
        Step();
    }
}
