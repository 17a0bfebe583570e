/*
 * Builds three sockets with hidden stars, then stamps the won ones from left to right. Stamp is a
 * routine that the caller must run to its end, and Count follows it by looking at which stars are
 * visible.
 */
namespace Water;

/// <summary>Three sockets in an arc, into which the won stars are stamped.</summary>
public sealed class ResultStars : Widget
{
    private readonly List<(Image Star, Widget Effect, Widget Confetti)> places = [];

    public ResultStars()
    {
        for (int side = -1; side <= 1; side++)
        {
            // The middle socket is larger, and the outer ones sit 36 lower and lean outwards by 14
            // degrees.
            float size = side == 0 ? 290 : 236;
            var (star, effect, confetti) = (new Image("Art/Result/star") { Alpha = 0 }.Filling(), Confetti.Sparkles(), Confetti.Burst(14));
            AddChild(new Image("Art/Result/star-slot").Sized(size, size).At(side * 268, Math.Abs(side) * -36).Turned(side * -14))
                .Holding(confetti, effect, star);
            places.Add((star, effect, confetti));
        }
    }

    /// <summary>The stars that have been stamped so far.</summary>
    public int Count => places.Count(place => place.Star.Alpha > 0);

    public IEnumerator<Delay> Stamp(int stars)
    {
        // Zero stars stamp nothing, and more than three stop at the third.
        foreach (var (star, effect, confetti) in places.Take(stars))
        {
            // Fully visible at once, so Count includes the star before it has landed.
            star.Scaled(2).Alpha = 1;
            star.ScaleTo(1, 0.3f).OnComplete(() => CompletedRibbon.Cheer(confetti));
            effect.Active = true;
            AudioManager.Instance.Play(Resources.Sound("Sounds/star"));
            // Shorter than the 0.3 seconds of the fall, so the next star starts before this one
            // lands.
            yield return Wait.For(0.2f);
        }
    }
}
