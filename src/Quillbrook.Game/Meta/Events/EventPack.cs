namespace Water;

/// <summary>A pack that is on offer for as long as an event runs, whether or not the event is completed.</summary>
/// <param name="ItemIds">A glass first and a pencil last.</param>
public sealed record EventPack(string Id, string Season, string EventId, string SceneName, IReadOnlyList<string> ItemIds) : Pack(Id, Season)
{
    public override CosmeticItem[] Items => [.. ItemIds.Select(Cosmetics.Get)];

    public override string Title => Localization.GetText($"event_{Season}_pack").ToUpperInvariant();

    public override TimeSpan TimeLeft => Events.GetEvent(EventId).GetEventDuration();

    protected override bool HasStarted => Events.GetEvent(EventId).IsEventStarted();

    public override void OpenPopup() => Scenes.LoadOnTop(SceneName);
}
