namespace Quillbrook.Platform;

/// <summary>The promotion card of the home screens.</summary>
public interface ICrossPromoPackage
{
    void Start();

    /// <summary>
    /// In percent, from the screen's top left corner: <paramref name="y"/> of its height, and the other three of its width.
    /// </summary>
    /// <param name="rotation">Degrees, clockwise.</param>
    void Show(float x, float y, float width, float height, float rotation);

    void Hide();
}
