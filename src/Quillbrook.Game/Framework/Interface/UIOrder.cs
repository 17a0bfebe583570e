namespace Quarn;

/// <summary>Gives its object a fixed place among its siblings.</summary>
public sealed class UIOrder(int index) : Component
{
    protected override void OnCreate() => Object.SiblingIndex = index;
}
