using System.Globalization;

namespace Water.Items;

/// <summary>The base of everything that a level text can place. Its object is named after its template.</summary>
public abstract class Item : Component
{
    private const int TransformNumbers = 5;

    /// <summary>Applies the item's data to its picture and its colliders. Runs when the item starts; call it again after a change.</summary>
    public virtual void OnDataUpdatedInEditor()
    {
    }

    public virtual void Deserialize(string text)
    {
    }

    public virtual string Serialize() => "";

    /// <summary>Reads "x y angle sx sy", the same on every device.</summary>
    public void DeserializeTransform(string text)
    {
        float[] numbers = [.. text.Split(' ').Take(TransformNumbers).Select(ParseNumber)];
        if (numbers is not [var x, var y, var angle, var sx, var sy])
        {
            throw new FormatException($"the transform \"{text}\" needs {TransformNumbers} numbers");
        }

        Object.Position = new Vector2(x, y);
        Object.Rotation = angle;
        Object.LocalScale = new Vector2(sx, sy);
    }

    public string SerializeTransform() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Object.Position.X} {Object.Position.Y} {Geometry.Wrap360(Object.Rotation)} {Object.LocalScale.X} {Object.LocalScale.Y}");

    protected override void OnStart() => OnDataUpdatedInEditor();

    private static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" in the transform is not a finite number");
}
