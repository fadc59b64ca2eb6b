using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Baize.Desktop;

/// <summary>The window and its OpenGL 3.3 context. It keeps <see cref="Screen"/> at the window's size in real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Baize";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowInput input;
    private readonly SDL_Cursor* hand;
    private bool showsHand;
    private bool keepsAwake;

    public GameWindow(int width, int height)
    {
        // Before the renderer starts its threads.
        NativeHeap.Settle();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("Baize needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var area = SDL_GetDisplayUsableBounds(display, &usable) && usable.w > 0 && usable.h > 0 ? usable : (SDL_Rect?)null;
        var fitted = area is { } room ? WindowSize.Within(width, height, room.w, room.h) : null;
        var (openWidth, openHeight) = fitted ?? (width, height);
        window = SDL_CreateWindow(Title, openWidth, openHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is not null && fitted is not null)
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display), (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        if (window is not null && area is { } shown)
            FitFrame(width, height, shown);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartFailure($"Baize needs OpenGL 3.3, which this display's driver does not offer. ({SDL_GetError()})");

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 640, 480);
        input = new WindowInput(window);
        ButtonCopies.Watch(window);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SetIcon();
        Measure();
    }

    public static void ShowMessage(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);

    /// <summary>Hands what has happened to the engine. False once the player has closed the window.</summary>
    public bool PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            if (happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat)
                SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
            else
                input.Handle(happened);
        }
        Measure();
        input.FollowTextFocus();
        if (showsHand != Pointing.WantsHand)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
        if (keepsAwake != Screen.KeepAwake)
            _ = (keepsAwake = !keepsAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return true;
    }

    /// <summary>Shows the frame. Given when it began, also holds the display's rate where the driver does not.</summary>
    public void Present(long? frameStart = null)
    {
        SDL_GL_SwapWindow(window);
        if (frameStart is not { } start)
            return;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        var spare = 0.9 / rate - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The window manager's frame is known only once the window is shown; where the window and its frame do not both fit the usable
    /// area, the manager would squeeze the window out of shape, so it is made the largest of its shape whose frame fits, and centred.
    /// </summary>
    private void FitFrame(int width, int height, SDL_Rect usable)
    {
        // X11 reads the frame as the window is mapped; elsewhere it may come only once the window has settled.
        if ((Borders() ?? (SDL_SyncWindow(window) ? Borders() : null)) is not { } frame)
            return;
        var (fittedWidth, fittedHeight) = WindowSize.Within(width, height, usable.w, usable.h, frame) ?? (width, height);
        int shownWidth, shownHeight;
        SDL_GetWindowSize(window, &shownWidth, &shownHeight);
        if ((shownWidth, shownHeight) == (fittedWidth, fittedHeight))
            return;
        SDL_SetWindowSize(window, fittedWidth, fittedHeight);
        SDL_SetWindowPosition(window, usable.x + frame.Left + (usable.w - frame.Left - frame.Right - fittedWidth) / 2,
            usable.y + frame.Top + (usable.h - frame.Top - frame.Bottom - fittedHeight) / 2);
        SDL_SyncWindow(window);
    }

    private WindowBorders? Borders()
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && top + left + bottom + right > 0
            ? new WindowBorders(top, left, bottom, right)
            : null;
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    private void SetIcon()
    {
        using var pixels = Icons.Application.Rasterize(128, 128);
        var surface = SDL_CreateSurfaceFrom(128, 128, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
