using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace CaseWorkshop.Desktop;

/// <summary>
/// The window with its OpenGL context. While it is open, it is the application's renderer and clipboard. Each frame
/// is <see cref="TakeEvents"/>, <see cref="App.Step"/> and <see cref="Present"/>; <see cref="Run"/> does that in real time.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Case Workshop";

    private const float ShareOfMonitor = 0.9f;
    private const int SmallestSide = 200;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowInput input = new();
    private readonly GL gl;
    private bool landscape = Screen.Landscape;
    private Letterbox area;

    /// <summary>Where the window stands when it does not fill the screen.</summary>
    private WindowPlace windowed;

    /// <summary>
    /// Whether the player wants full screen. The window manager carries it out, and says so later, or not at all where
    /// there is none; this follows the player's keys and what the manager says.
    /// </summary>
    private bool fullScreen;

    /// <param name="height">In pixels; by default, as much as fits the monitor.</param>
    /// <param name="width">In pixels; by default, the screen's shape at that height.</param>
    /// <param name="place">Where the player left it last time, which wins over the sizes.</param>
    /// <exception cref="DesktopException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int? height = null, bool hidden = false, int? width = null, WindowPlace? place = null)
    {
        NativeHeap.KeepSmall();
        MappedCode.FollowRounds();
        Task.Run(WarmUpDrawing);
        StartVideo();
        place = place is { } kept ? OnADisplay(kept) : null;
        window = OpenWindow(place?.Height ?? height ?? HeightForMonitor(), place?.Width ?? width, hidden, placed: place is not null);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new DesktopException($"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        // The frame pacer keeps the time; waiting for the monitor as well would only make frames late.
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        App.Renderer = Renderer = new(gl, new SharedContexts(window, context));
        Clipboard.Connect(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        // Placed before it is first shown, so that it does not jump there.
        if (place is { } restored)
        {
            SDL_SetWindowPosition(window, restored.X, restored.Y);
            SDL_SetWindowFullscreen(window, fullScreen = restored.FullScreen);
            if (!hidden)
            {
                SDL_ShowWindow(window);
            }

            SDL_SyncWindow(window);
        }

        windowed = (place ?? CurrentPlace()) with { FullScreen = false };
        FitPicture();
    }

    public GlRenderer Renderer { get; }

    public bool IsFullScreen => fullScreen;

    /// <summary>What to keep for the next run: the place of the window out of full screen, and whether it is in it.</summary>
    public WindowPlace Place => (IsFullScreen ? windowed : CurrentPlace()) with { FullScreen = IsFullScreen };

    /// <summary>Off while an automatic player has the controls; closing the window still works.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Opens later windows on an X display other than the one this process was started with.</summary>
    public static void UseDisplay(string name) => SDL_setenv_unsafe("DISPLAY", name, overwrite: 1);

    /// <summary>
    /// Tells a player who started the game without a terminal why it cannot run, in a box that waits for them. Silent
    /// without a display.
    /// </summary>
    public static void ShowFailure(string reason)
    {
        if (HasDisplay())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(reason), null);
        }
    }

    /// <summary>Breaks a text into lines for a box, which makes itself as wide as its longest line, even past the screen.</summary>
    private static string Wrapped(string text, int width = 56)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : $"{line} {word}";
            }
        }

        return string.Join('\n', [.. lines, line]);
    }

    /// <summary>Elsewhere than on Linux and its kin, a desktop is always there.</summary>
    private static bool HasDisplay() => !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Plays with sound, in real time, until the game quits or the window is closed.</summary>
    public void Run()
    {
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var speakers = new Speakers();
        LargeRasters.DrawInBackground = true;
        var pacer = new FramePacer();
        for (float? seconds = null; !App.QuitRequested; seconds = pacer.WaitForNextFrame(App.FramesPerSecond))
        {
            TakeEvents();
            if (!App.IsPaused)
            {
                App.Step(seconds);
                Present();
            }
        }
    }

    public void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (TakesInput && IsFullScreenKey(happening))
            {
                if (happening.key.down && !happening.key.repeat)
                {
                    SwitchFullScreen();
                }
            }
            else if (!FollowWindow(happening.Type) && TakesInput)
            {
                input.Post(happening, area, SDL_GetWindowPixelDensity(window));
            }
        }

        if (Keys.WantsText != SDL_TextInputActive(window))
        {
            _ = Keys.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        FitPicture();
    }

    public void Present()
    {
        Renderer.CopyToWindow();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Fills the screen with the window, or gives the window back its place.</summary>
    public void SwitchFullScreen()
    {
        if (!fullScreen)
        {
            windowed = CurrentPlace();
        }

        fullScreen = !fullScreen;
        SDL_SetWindowFullscreen(window, fullScreen);
        if (!fullScreen)
        {
            // Most window managers put it back by themselves; some leave it where full screen had it.
            SDL_SetWindowSize(window, windowed.Width, windowed.Height);
            SDL_SetWindowPosition(window, windowed.X, windowed.Y);
        }

        SDL_SyncWindow(window);
    }

    /// <summary>Waits until all drawing is really done, for an honest measure of a frame.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        App.Renderer = null;
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Contexts that share the window's objects, for the renderer's threads. Made where the window's is current.</summary>
    private sealed class SharedContexts(SDL_Window* window, SDL_GLContextState* main) : ISideContexts
    {
        public ISideContext? Open()
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
            var made = SDL_GL_CreateContext(window);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
            SDL_GL_MakeCurrent(window, main);
            return made == null ? null : new SharedContext(window, made);
        }
    }

    /// <summary>
    /// Drawn on a thread of its own into pictures of its own, it needs no window, where the display can do without one;
    /// elsewhere it stands on the game's window, which it never draws in.
    /// </summary>
    private sealed class SharedContext(SDL_Window* window, SDL_GLContextState* context) : ISideContext
    {
        public bool MakeCurrent() => SDL_GL_MakeCurrent(null, context) || SDL_GL_MakeCurrent(window, context);

        public void Release() => SDL_GL_MakeCurrent(null, null);

        public void Dispose() => SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// The first SVG picture takes half a second to get its code compiled, which can pass while the window opens.
    /// </summary>
    private static void WarmUpDrawing() => _ = Sprite.FromSvg(8, 8, """
        <linearGradient id="fade"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
        <clipPath id="frame"><rect width="8" height="8" rx="2"/></clipPath>
        <g clip-path="url(#frame)" transform="rotate(5) translate(1 1)" opacity=".5" stroke="#fff" stroke-linejoin="round">
          <path d="M0 0L8 0Q8 8 4 8A4 4 0 0 1 0 4C0 2 1 1 0 0Z" fill="url(#fade)"/><circle r="2"/><ellipse rx="2" ry="1"/>
        </g>
        """).ToTexture(8);

    /// <summary>Lets the game save before it goes, when the terminal or the system tells it to end.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !App.QuitRequested;
        App.Quit();
    });

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DeviceInfo.AppVersion, "CaseWorkshop");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && VideoDrivers.Choose(Environment.GetEnvironmentVariable) is { } drivers)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        }

        // Without a display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new DesktopException($"{Title} needs a display to open its window on, and found none.");
        }

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            DeviceInfo.Locale = $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        }

        SDL_free(locales);
    }

    /// <summary>F11, or Alt with Enter, as on most desktops. The game sees neither key.</summary>
    private static bool IsFullScreenKey(in SDL_Event happening) =>
        happening.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
        && (happening.key.key == SDL_Keycode.SDLK_F11
            || (happening.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (happening.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <summary>Moves a kept place onto the display nearest to it, and shrinks it to fit there: a display may be gone.</summary>
    private static WindowPlace OnADisplay(WindowPlace place)
    {
        var wanted = new SDL_Rect { x = place.X, y = place.Y, w = place.Width, h = place.Height };
        SDL_Rect bounds;
        var display = SDL_GetDisplayForRect(&wanted);
        return display != 0 && SDL_GetDisplayUsableBounds(display, &bounds)
            ? place.Within(bounds.x, bounds.y, bounds.w, bounds.h, SmallestSide)
            : place;
    }

    private WindowPlace CurrentPlace()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new(x, y, width, height, FullScreen: false);
    }

    private static int HeightForMonitor()
    {
        SDL_Rect monitor;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? (int)(ShareOfMonitor * Math.Min(monitor.h, monitor.w * Screen.Height / Screen.Width))
            : Screen.Height / 2;
    }

    /// <param name="placed">Whether it is opened hidden, to be shown once it is placed.</param>
    private static SDL_Window* OpenWindow(int height, int? width, bool hidden, bool placed)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY)
            | (placed ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        return SDL_CreateWindow(Title, width ?? Num.Round(height * Screen.Size.X / Screen.Size.Y), height, flags);
    }

    /// <summary>Answers whether the event was about the window itself.</summary>
    private bool FollowWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when TakesInput:
                if (type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                {
                    input.LetGo();
                }

                App.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when TakesInput:
                App.SetPaused(true);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                fullScreen = type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                return true;
            default:
                return false;
        }
    }

    private void FitPicture()
    {
        int width, height;
        if (landscape != Screen.Landscape)
        {
            landscape = Screen.Landscape;
            SDL_GetWindowSize(window, &width, &height);
            SDL_SetWindowSize(window, height, width);
            SDL_SyncWindow(window);
        }

        // The world fills the whole window; the screen that the interface lays out stands in its middle.
        SDL_GetWindowSizeInPixels(window, &width, &height);
        area = Letterbox.Fit(Screen.Size, width, height);
        Screen.ViewShape = new(width, height);
        Screen.PixelScale = area.Width / Screen.Size.X;
        Renderer.Resize(width, height);
    }
}
