using SkiaSharp;

namespace Quillbrook.Engine;

/// <param name="Advance">At font size 1.</param>
/// <param name="Accent">Drawn over the glyph, for a letter that the typeface has only as a letter and an accent.</param>
/// <param name="AccentOffset">From where the glyph is drawn, at font size 1, y pointing down.</param>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance, ushort Accent = 0, Vector2 AccentOffset = default);
