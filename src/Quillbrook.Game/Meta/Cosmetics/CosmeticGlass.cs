namespace Water;

/// <summary>
/// A tinted body under an untinted face, both 220 × 240 pixels around the glass's origin. Glasses that share a body carry
/// their ears and hats in their faces, so a picture of a glass always needs both.
/// </summary>
public sealed class CosmeticGlass(
    string id, int price, string resourcesName, (string Sad, string Happy, string Excited) faces, string hexTint = "#ffffff")
    : CosmeticItem(Cosmetics.Type.Glass, id, price)
{
    public string resourcesName { get; } = resourcesName;

    /// <summary>Multiplies the body.</summary>
    public Color color { get; } = Cosmetics.HexToColor(hexTint);

    public string faceSad { get; } = faces.Sad;

    public string faceHappy { get; } = faces.Happy;

    public string faceExcited { get; } = faces.Excited;

    public IReadOnlyList<string> faceEating { get; init; } = [];

    public string fxIdle { get; init; } = "";

    public string fxHappy { get; init; } = "";

    public Sprite LoadGlassSprite() => Resources.Sprite(AppController.ResourcesCosmeticsGlassPath + resourcesName);

    public Sprite LoadFaceSadSprite() => LoadFace(faceSad);

    public Sprite LoadFaceHappySprite() => LoadFace(faceHappy);

    public Sprite LoadFaceExcitedSprite() => LoadFace(faceExcited);

    /// <summary>Empty for a glass that does not eat.</summary>
    public Sprite[] LoadFaceEatingSprites() => [.. faceEating.Select(LoadFace)];

    public Template? LoadFXIdle() => LoadFX(fxIdle);

    public Template? LoadFXHappy() => LoadFX(fxHappy);

    private static Sprite LoadFace(string name) => Resources.Sprite(AppController.ResourcesCosmeticsFacePath + name);

    private static Template? LoadFX(string name) =>
        name.Length == 0 ? null : Resources.Template(AppController.ResourcesCosmeticsFXPath + name);
}
