/*
 * Owns the window, the surface that draws in it and the hand cursor. The constructor prefers
 * OpenGL and falls back to software drawing in a second window. Draw paints a frame, shows the
 * window, and then brings text input and the cursor in line with what the runtime wants. PixelSize
 * and ToScreen give the rest of the program sizes and positions in real pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quillbrook";

    private const int IconSize = 128;

    /// <summary>Of the display's free height, which leaves room for the window's frame.</summary>
    private const float HeightShare = 0.9f;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;

    public GameWindow(Vector2? requestedSize)
    {
        var size = requestedSize ?? SizeToFitDisplay();
        GlSurface.RequestFormat();
        window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            // The OpenGL window is not reused: a plain one of the same size takes its place. This
            // branch also runs when the first window could not be made at all, so the plain one
            // still gets its try.
            SDL_DestroyWindow(window);
            window = Create(size, 0);
            surface = window is not null ? new SoftwareSurface(window) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, 180, 180);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, so a window that reports no area never leads to a surface of size
            // zero.
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>From the desktop's coordinates to pixels from the bottom left corner.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        // The desktop counts y downwards, the game upwards. With a density of 2 and a height of
        // 1920 pixels, the point (100, 200) becomes (200, 1520).
        return new Vector2(x * density, PixelSize.Y - (y * density));
    }

    public void SetIcon(Sprite sprite)
    {
        using var icon = Picture.Paint(IconSize, IconSize, painter => painter.DrawSprite(sprite, new Rect(0, 0, IconSize, IconSize), Color.White));
        var pixels = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL names the order within a 32-bit number and Skia the order of bytes in memory, so on
        // a little-endian machine ARGB8888 and Bgra8888 are the same layout.
        var format = new SkiaSharp.SKImageInfo(IconSize, IconSize, SkiaSharp.SKColorType.Bgra8888, SkiaSharp.SKAlphaType.Unpremul);
        icon.Image.ReadPixels(format, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Draw(Runtime runtime)
    {
        surface.Draw(runtime.ScreenSize, runtime.Renderer.DrawScreen);
        // Comes after the drawing, so the window first appears with a finished picture. Later
        // calls find it shown already.
        SDL_ShowWindow(window);
        if (runtime.WantsTextInput != SDL_TextInputActive(window))
        {
            _ = runtime.WantsTextInput ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        if (showsHand != runtime.IsPointerOnControl)
        {
            showsHand = runtime.IsPointerOnControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose()
    {
        // The surface goes before the window, since an OpenGL context depends on the window it was
        // made for.
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
    }

    /// <summary>Hidden until its first frame is drawn.</summary>
    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        (int)size.X,
        (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private static Vector2 SizeToFitDisplay()
    {
        SDL_Rect free;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? new Vector2(free.w, free.h) * HeightShare : new Vector2(540, 960);
        // The largest whole multiple of 9 by 16 that fits. Free bounds of 1920 by 1040 leave room
        // for 1728 by 936; 936 / 16 is 58.5, rounded down to 58, so the window is 522 by 928.
        return new Vector2(9, 16) * MathF.Floor(Math.Min(room.X / 9, room.Y / 16));
    }
}
