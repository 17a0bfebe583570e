namespace Water;

/// <summary>The names under which a play screen's request for a rewarded video is reported.</summary>
/// <param name="Resource">What the video earns.</param>
public readonly record struct VideoOffer(
    string Reason, string Resource, int Quantity, string Source, string MediationPlacement, string DAPlacement);
