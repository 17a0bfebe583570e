/*
 * Keeps an SDL surface and a Skia surface over the same pixels, so Skia's drawing needs no copy
 * before SDL blits it to the window. Draw rebuilds the pair whenever the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public void Draw(Vector2 size, Action<SKCanvas, Vector2> draw)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        // The null test must come first: before the first frame there is no SDL surface to read a
        // size from.
        if (surface is null || frame->w != width || frame->h != height)
        {
            Dispose();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        }

        draw(surface.Canvas, size);
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null)
        {
            SDL_BlitSurface(frame, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        // Skia goes first, because it still points into the pixels that SDL frees.
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
