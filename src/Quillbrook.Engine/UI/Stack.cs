namespace Quillbrook.Engine;

/// <summary>Children side by side from the left, or one below the other from the top, centred across.</summary>
public class Stack(Axis axis, float spacing) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Widget> children)
    {
        int along = (int)axis;
        float length = spacing * Math.Max(0, children.Count - 1);
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            length += child.Size[along];
            largest = Vector2.Max(largest, child.Size);
        }

        var direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        float edge = -length / 2;
        foreach (var child in children)
        {
            Place(child, direction * (edge + (child.Size[along] / 2)));
            edge += child.Size[along] + spacing;
        }

        return largest.WithElement(along, length);
    }
}
