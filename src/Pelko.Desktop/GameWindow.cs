using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>The SDL window with its OpenGL context. A hidden one serves for screenshots.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly FrameRenderer renderer;

    public GameWindow(int width, int height, bool fullscreen = false, bool hidden = false)
    {
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new HostException("There is no display to open a window on.");
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow("Pelko", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new HostException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        }
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new FrameRenderer(gl);
        Log.Info($"Drawing with {gl.GetStringS(StringName.Renderer)}.");
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The display's frames a second, or 0 if it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null ? mode->refresh_rate : 0;

    /// <summary>The sizes in pixels that the window's display offers full screen, largest first as SDL lists them.</summary>
    public IReadOnlyList<(int Width, int Height)> DisplayModes
    {
        get
        {
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
            if (modes is null)
            {
                return [];
            }
            var sizes = new List<(int Width, int Height)>(modes.Count);
            for (var i = 0; i < modes.Count; i++)
            {
                sizes.Add(InPixels(modes[i].w, modes[i].h, modes[i].pixel_density));
            }
            return sizes;
        }
    }

    /// <summary>
    /// A display mode's size in pixels. SDL gives it in screen units with the pixels to a unit beside it, so that a high-density
    /// display would otherwise pass for a smaller one.
    /// </summary>
    public static (int Width, int Height) InPixels(int width, int height, float density) =>
        density > 0 ? ((int)MathF.Round(width * density), (int)MathF.Round(height * density)) : (width, height);

    /// <summary>In the units that pointer events use.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return Letterbox.Fit(Screen.Aspect, new Vector2(width, height));
        }
    }

    /// <summary>The part of the picture that no notch or rounded corner covers, as fractions.</summary>
    public Rect SafeFraction
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(window, &safe) || safe.w <= 0 || safe.h <= 0)
            {
                return Rect.Unit;
            }
            var min = Vector2.Max(Letterbox.ToFraction(new Vector2(safe.x, safe.y + safe.h)), Vector2.Zero);
            var max = Vector2.Min(Letterbox.ToFraction(new Vector2(safe.x + safe.w, safe.y)), Vector2.One);
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Draws the world as it stands and shows it.</summary>
    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        renderer.DrawToWindow(width, height);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the world as it stands into a PNG file of the screen's size.</summary>
    public void SaveScreenshot(string path)
    {
        fixed (byte* pixels = renderer.Capture())
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            var surface = SDL_CreateSurfaceFrom(Screen.Width, Screen.Height, format, (nint)pixels, Screen.Width * sizeof(uint));
            bool saved = SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL) && SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!saved)
            {
                throw new HostException($"{path} could not be written: {SDL_GetError()}");
            }
        }
    }

    public void Dispose()
    {
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
