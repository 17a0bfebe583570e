using SkiaSharp;

namespace Quillbrook.Engine;

/// <param name="Advance">At font size 1.</param>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
