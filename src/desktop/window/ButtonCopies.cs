using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Baize.Desktop;

/// <summary>
/// Under X each press and release of a mouse button reaches SDL twice, from the mouse and from the pointer that it moves, stamped
/// with the same time. Where the two come interleaved, SDL finds the button already as the copy says and lets it by. But a window
/// manager that takes a click first, to focus and raise the window, hands on the pointer's copies only after it; a press and a
/// release that came together were then followed by their copies, a quick click became two, and a toggle went back as it was.
/// So a copy is dropped before SDL sees it.
/// </summary>
internal static unsafe partial class ButtonCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>The wheel's notches come as buttons 4 and up; SDL counts each once, and they are left to it.</summary>
    private const int LastButton = 3;

    /// <summary>The last events let by: more than the presses and releases of three buttons whose copies are still to come.</summary>
    private static readonly DeviceEvent?[] Taken = new DeviceEvent?[8];
    private static int next;
    private static int inputOpcode;

    /// <summary>Watches the window's events, where SDL draws them from X.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || QueryExtension(display, "XInputExtension", out inputOpcode, out _, out _) == 0)
            return;
        SDL_SetX11EventHook(&Take, 0);
    }

    /// <summary>False for the copy of a button event taken already: from another device of the same source, at the same time.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Take(nint userData, nint happened)
    {
        var cookie = (EventCookie*)happened;
        if (cookie->Head.Type != GenericEvent || cookie->Head.Extension != inputOpcode || cookie->Head.EventType is not (ButtonPress or ButtonRelease)
            || cookie->Data is null || ((DeviceEvent*)cookie->Data)->Detail > LastButton)
            return true;
        var button = *(DeviceEvent*)cookie->Data;
        foreach (var earlier in Taken)
        {
            if (earlier is { } one && one.Source == button.Source && one.Device != button.Device && one.Head.EventType == button.Head.EventType
                && one.Detail == button.Detail && one.Time == button.Time)
                return false;
        }
        Taken[next] = button;
        next = (next + 1) % Taken.Length;
        return true;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>What every extension's event begins with, as Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>The head of an extension's event, with the data that Xlib has fetched for it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public EventHead Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of an input device's event, as Xlib lays it out: enough to tell one event from its copy.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public EventHead Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }
}
