/*
 * Draws the game into a window with Skia on top of OpenGL. TryCreate builds the chain from the
 * OpenGL context to Skia's own context and gives up if a link is missing, which lets GameWindow
 * choose software drawing. Draw then reuses one Skia surface from frame to frame and has Resize
 * replace it when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private GRGlInterface? functions;
    private GRContext? context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window)
    {
        this.window = window;
        glContext = SDL_GL_CreateContext(window);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
        {
            SDL_GL_SetAttribute(channel, 8);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>None when OpenGL does not work here.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var candidate = new GlSurface(window);
        if (candidate.glContext is not null)
        {
            // Under X11 the loader answers for EGL functions that do not exist, and calling one crashes the process.
            candidate.functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            candidate.context = candidate.functions is null ? null : GRContext.CreateGl(candidate.functions);
            SDL_GL_SetSwapInterval(1);
        }

        // A context alone does not prove that Skia can draw, so a tiny surface is tried. This also
        // sets target, which Draw reads without a null check.
        if (candidate.context is not null && candidate.Resize(1, 1))
        {
            return candidate;
        }

        candidate.Dispose();
        return null;
    }

    public void Draw(Vector2 size, Action<SKCanvas, Vector2> draw)
    {
        // The test for a null surface matters after a failed Resize: target then has the new size
        // already, but there is nothing to draw on. Such a frame tries again, and is skipped if
        // that fails too.
        if ((target!.Width == (int)size.X && target.Height == (int)size.Y && surface is not null) || Resize((int)size.X, (int)size.Y))
        {
            draw(surface!.Canvas, size);
            // Hands Skia's waiting commands to OpenGL, which must have them before the swap shows
            // the picture.
            context!.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        // Skia's objects go while the OpenGL context still exists. TryCreate also calls this on a
        // candidate that is only half built, hence the null checks.
        surface?.Dispose();
        target?.Dispose();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private bool Resize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        // Framebuffer 0 is the window's own, so this describes memory that exists already. OpenGL
        // counts its rows from the bottom, which is why the surface has a bottom left origin.
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface is not null;
    }
}
