namespace Quillbrook.Platform.Local;

/// <summary>
/// The looks of whatever the stand-ins put on screen, which the host draws in the game's own style and language.
/// Each tree comes detached. Any number is a card: they go round.
/// </summary>
public interface IHouseViews
{
    /// <summary>Keeps the pointer and the back key from the game. It must move on unscaled time alone.</summary>
    Canvas FullScreenCard(int card, AdShowing showing);

    /// <param name="height">In interface units.</param>
    Canvas Banner(bool atTop, float height, Action onClick);

    /// <param name="frame">What to place: anchored to the top left corner of the canvas. The card fills it.</param>
    Canvas PromoCard(int card, out Widget frame);

    Canvas RateDialog(RateRequest request, Action<RateAnswer> answer);
}
