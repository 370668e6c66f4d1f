using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

/// <summary>Draws straight into the window's own pixels, and sends the display only the areas that changed.</summary>
internal sealed unsafe class WindowPicture(Window window, HandsetView view) : IDisposable
{
    private SKSurface? _surface;
    private (nint Pixels, SKSizeI Size) _wrapped;

    /// <summary>The window was resized or uncovered.</summary>
    public void Invalidate() => _wrapped = default;

    /// <returns>Whether anything was repainted.</returns>
    public bool Show()
    {
        // Asked for in every frame: SDL replaces the pixels whenever the window's size changes.
        var pixels = SDL_GetWindowSurface(window.Handle);
        if (pixels == null)
            throw new DisplayException($"The game cannot draw into its window: {SDL_GetError()}.");
        var size = new SKSizeI(pixels->w, pixels->h);
        if (_surface == null || _wrapped != (pixels->pixels, size))
        {
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, ColorTypeOf(pixels->format), SKAlphaType.Opaque);
            _surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
            _wrapped = (pixels->pixels, size);
            view.Invalidate();
        }

        // A frame that changed nothing is not sent to the display at all.
        var damage = view.Draw(_surface.Canvas, size).Rects;
        if (damage.Count == 0)
            return false;
        var areas = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
            areas[i] = new SDL_Rect { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
        SDL_UpdateWindowSurfaceRects(window.Handle, areas, damage.Count);
        return true;
    }

    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new DisplayException($"The game cannot draw in this display's colours ({format})."),
    };
}
