namespace Water;

/// <summary>The popup of an event's pack.</summary>
public sealed class EventCosmeticPromoController(EventPack pack) : PackPopup<EventCosmeticPromoController>(pack, pack.SceneName);
