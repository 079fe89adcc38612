/*
 * Speaks to an X server through libX11, either to ask a window to close or to find top-level
 * windows by title. Each public method opens its own connection and closes it in a finally block,
 * so nothing is shared between calls. Windows are passed as plain ids, so those found by
 * TopWindowsTitled can be handed straight to Send.
 */
using System.Runtime.InteropServices;

namespace Tumblebones.SystemTests.Support;

/// <summary>Asks a window to close as a window manager's close button does: with the message WM_DELETE_WINDOW.</summary>
internal static partial class CloseRequest
{
    private const int ClientMessage = 33;
    /// <summary>
    /// The message data counts as 32-bit values, but Xlib holds each in a C long, which is why
    /// Protocol takes eight bytes.
    /// </summary>
    private const int LongFormat = 32;

    public static void Send(string display, ulong window)
    {
        nint connection = XOpenDisplay(display);
        // Checked before anything else, because the other Xlib calls need a valid connection.
        Assert.True(connection != 0, $"Cannot open display {display}.");
        try
        {
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false),
                Format = LongFormat,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            // With an event mask of 0 the server delivers the event to the client that created the
            // window. A result of 0 means that Xlib could not send it.
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: false, eventMask: 0, ref message));
            // Xlib buffers requests, and this pushes the message out to the server.
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// The windows on the screen that bear this title in the form that the system's own dialogs give it, which a search by
    /// name of the usual tools passes over.
    /// </summary>
    public static IReadOnlyList<ulong> TopWindowsTitled(string display, string title)
    {
        nint connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"Cannot open display {display}.");
        try
        {
            ulong titleAtom = XInternAtom(connection, "_NET_WM_NAME", onlyIfExists: false);
            // Only direct children of the root window are listed, so windows nested deeper are not
            // searched. A result of 0 means failure and gives an empty list.
            if (XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out nint children, out uint count) == 0)
                return [];
            ulong[] windows = new ulong[count];
            // Ids are C longs of eight bytes, so the third one is read at byte 16.
            for (int i = 0; i < count; i++)
                windows[i] = (ulong)Marshal.ReadInt64(children, i * sizeof(ulong));
            // The pointer is null when there are no children. The ids have been copied by now, so
            // the list can go.
            if (children != 0)
                _ = XFree(children);
            // The spread runs the query here. A lazy one would read titles after the connection
            // had been closed.
            return [.. windows.Where(window => TitleOf(connection, window, titleAtom) == title)];
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    private static string? TitleOf(nint connection, ulong window, ulong titleAtom)
    {
        // The length is asked for in units of four bytes, so at most 1024 bytes of a title are
        // read, and a longer one comes back cut. Any property type is accepted.
        const int Success = 0, AnyType = 0, MostLongs = 256;
        if (XGetWindowProperty(connection, window, titleAtom, 0, MostLongs, delete: false, AnyType,
                out _, out _, out nuint length, out _, out nint text) != Success || text == 0)
            return null;
        try
        {
            // The item count serves as the byte count, which holds for text stored in 8-bit items.
            return Marshal.PtrToStringUTF8(text, (int)length);
        }
        finally
        {
            // Xlib allocated the text, so Xlib must free it; the string is a copy.
            _ = XFree(text);
        }
    }

    /// <summary>The 64-bit layout of the event, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessageEvent
    {
        /// <summary>
        /// The offsets must match the C struct. Between Type and Window lie the serial number, the
        /// sent flag and the connection, which stay zero here.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        /// <summary>
        /// The first of the five longs of message data; the rest stay zero.
        /// </summary>
        [FieldOffset(56)] public ulong Protocol;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    /// <summary>
    /// Xlib's Bool is a C int, so flags are passed as four bytes.
    /// </summary>
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, ref XClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(
        nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display, ulong window, ulong property, long offset, long length, [MarshalAs(UnmanagedType.Bool)] bool delete,
        ulong type, out ulong actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
