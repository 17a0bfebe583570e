using System.Text.Json;

namespace Water.Items;

/// <summary>A level's ink budget and answer lines.</summary>
[Template("Items/Metadata")]
public sealed class Metadata : DataItem<Metadata.Data>
{
    public override void Deserialize(string text)
    {
        base.Deserialize(text);
        if (data.hints.Any(hint => hint is null))
        {
            throw new JsonException("a hint must be a JSON object");
        }

        // The stars are shares of the budget.
        if (data.ink <= 0)
        {
            throw new JsonException($"the ink must be more than 0, not {data.ink}");
        }
    }

    public sealed record Data
    {
        /// <summary>In world units of line.</summary>
        public float ink { get; init; }

        public Hint[] hints { get; init; } = [];
    }

    public sealed record Hint
    {
        public Vector3 position { get; init; }

        public float rotation { get; init; }

        /// <summary>Relative to <see cref="position"/>.</summary>
        public Vector2[] points { get; init; } = [];

        public Vector2[] WorldPoints() => [.. points.Select(point => point.Rotated(rotation) + position.ToVector2())];
    }
}
