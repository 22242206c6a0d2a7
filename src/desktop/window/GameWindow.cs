using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lacrosse.Desktop;

/// <summary>
/// The native window. It feeds an engine with the player's input and shows its scene; it changes nothing in it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Field Lacrosse";

    /// <summary>Leaves room for the title bar and the frame.</summary>
    private const float LargestShareOfDisplay = 0.9f;

    private static readonly PixelSize Smallest = new(640, 360);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Renderer _renderer;
    private readonly EventPump _events;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size)
    {
        SDL_SetAppMetadata(Title, null, "field-lacrosse");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, Smallest.Width, Smallest.Height);
        _renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        _events = new EventPump(this);
    }

    /// <summary>
    /// The design size, enlarged as the main display enlarges its text, as far as the window still fits on it.
    /// </summary>
    public static PixelSize DefaultSize
    {
        get
        {
            var design = new PixelSize((int)Canvas.DesignSize.X, (int)Canvas.DesignSize.Y);
            SDL_Rect room;
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            {
                return design;
            }

            float largest = LargestShareOfDisplay * new PixelSize(room.w, room.h).CanvasScale;
            return design.Scaled(MathF.Max(MathF.Min(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), largest), 1f));
        }
    }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>How many textures, meshes and render targets the graphics card holds.</summary>
    public int GpuObjectCount => _renderer.ResourceCount;

    /// <summary>Canvas units for each unit of the window system's coordinates.</summary>
    internal float PointerScale => SDL_GetWindowPixelDensity(_window) / Size.CanvasScale;

    /// <summary>Some drivers hold up a picture that nobody sees, and with it the game and an online opponent.</summary>
    private bool IsMinimised => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Tells the player of a failure in a box of the desktop's own, where it has one.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Stops pictures from waiting for the display's refresh, so that they can be timed.</summary>
    public static void Uncap() => SDL_GL_SetSwapInterval(0);

    public static void OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void SetIcon(ImageTexture icon)
    {
        var image = GpuTexture.Decode(icon);
        fixed (byte* pixels = image.Data)
        {
            var surface = SDL_CreateSurfaceFrom(
                image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, image.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Passes on all that the player has done since the last call. False once the window was asked to close.</summary>
    public bool Pump(Engine engine) => _events.Pump(engine);

    public void Show(Engine engine)
    {
        AcceptText(engine.Ui.ShowsTextField);
        if (!IsMinimised)
        {
            _renderer.Draw(engine, Size);
            SDL_GL_SwapWindow(_window);
        }
    }

    /// <summary>Draws the scene and returns its pixels as RGBA bytes, bottom row first.</summary>
    public byte[] Capture(Engine engine)
    {
        _renderer.Draw(engine, Size);
        return _renderer.ReadPixels(Size);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>While text is accepted, an input method may take the keys and a held letter may open a menu of accents.</summary>
    private void AcceptText(bool accepts)
    {
        if (accepts != SDL_TextInputActive(_window))
        {
            _ = accepts ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }
}
