using SkiaSharp;

namespace Quillbrook.Desktop;

internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws one frame and shows it.</summary>
    void Draw(Vector2 size, Action<SKCanvas, Vector2> draw);
}
