namespace Water.Items;

/// <summary>It has no body, so as the child of a glass, 0.88 above its origin, it is part of that glass and closes it.</summary>
[Template("Items/LidStatic")]
public sealed class LidStatic() : StaticShape(Outlines.Box(new Vector2(1.32f, 0.16f)), Material.Iron);
