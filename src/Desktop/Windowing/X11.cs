using System.Runtime.InteropServices;

namespace Thicket.Desktop;

/// <summary>A mouse button going down or up, in window pixels from the upper-left corner.</summary>
internal readonly record struct ButtonChange(MouseButtonId Button, bool IsDown, Vector2 Position);

/// <summary>The two things that Raylib does not tell us on Linux, asked of the X server itself.</summary>
internal static unsafe partial class X11
{
    private const string XLIB = "libX11.so.6";
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;

    /// <summary>Why no window can open, if so. Raylib would find out by crashing the process.</summary>
    public static string? FindFault()
    {
        try
        {
            // Left open, since a server restarts when its last client leaves.
            nint display = XOpenDisplay(0);
            if (display == 0) return "there is no display";

            return glXQueryExtension(display, 0, 0) ? null : "the display has no OpenGL";
        }
        catch (DllNotFoundException)
        {
            return $"{XLIB} or {Gl.LINUX_LIBRARY} is not installed";
        }
    }

    /// <summary>
    /// Appends the button events that wait for the next poll, and leaves them waiting. Raylib keeps only the
    /// latest state of a button, and so loses a click that begins and ends within one frame.
    /// </summary>
    public static void PeekButtons(List<ButtonChange> changes)
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0) return;

        XEvent unused;
        using var handle = new GCHandle<List<ButtonChange>>(changes);
        _ = XCheckIfEvent(display, &unused, &Note, GCHandle<List<ButtonChange>>.ToIntPtr(handle));
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, XEvent* happening, nint changes)
    {
        if (happening->Type is BUTTON_PRESS or BUTTON_RELEASE && happening->Button is >= 1 and <= 3)
        {
            ReadOnlySpan<MouseButtonId> buttons = [MouseButtonId.Left, MouseButtonId.Middle, MouseButtonId.Right];
            GCHandle<List<ButtonChange>>.FromIntPtr(changes).Target.Add(new ButtonChange(
                buttons[happening->Button - 1],
                happening->Type == BUTTON_PRESS,
                new Vector2(happening->X, happening->Y)));
        }

        return 0;
    }

    [LibraryImport(XLIB)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(XLIB)]
    private static partial int XCheckIfEvent(
        nint display, XEvent* match, delegate* unmanaged<nint, XEvent*, nint, int> matches, nint argument);

    [LibraryImport(Gl.LINUX_LIBRARY)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(Gl.LINUX_LIBRARY)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>What we read of a button event, as a 64-bit Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
