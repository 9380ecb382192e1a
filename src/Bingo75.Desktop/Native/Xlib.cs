/*
 * Binds the libX11 calls and event layouts with which the host watches the pointer on its own
 * connection. XOpenDisplay yields the display handle that nearly all other calls take, and
 * XCloseDisplay ends it. Events come through XPending and XNextEvent into an XEvent, whose Type
 * decides which of the other structs the same memory is read as. Field order and widths must
 * therefore match the C headers.
 */
using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>
/// The few calls of the X11 client library the host makes on a connection of its own, beside the one
/// raylib's window uses. The library is opened at run time; where it is missing the calls throw
/// <see cref="DllNotFoundException"/>.
/// </summary>
internal static unsafe partial class Xlib
{
    public const int GenericEvent = 35;
    public const int MappingNotify = 34;
    public const int MappingPointer = 2;

    private const string Library = "libX11.so.6";

    /// <summary>Makes Xlib safe for the pointer listener's thread beside the window's; must come before any other call (libX11 1.8 does it by itself).</summary>
    [LibraryImport(Library)]
    public static partial int XInitThreads();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XConnectionNumber(nint display);

    /// <summary>
    /// Counts events ready to read without blocking. XNextEvent blocks on an empty queue, so the
    /// listener checks here first and can still notice that it should stop.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, XEvent* e);

    /// <summary>
    /// Fills the cookie's Data; on zero there is nothing to read or free. After a nonzero result,
    /// XFreeEventData must follow.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Returns zero when the pointer is on another screen than the window. The child is the direct
    /// child under the pointer, or 0, so asking about the root gives the top-level window.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XQueryPointer(nint display, nuint window, out nuint root, out nuint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint buttons);

    [LibraryImport(Library)]
    public static partial int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    /// <summary>
    /// Returns zero on failure. The caller owns the children list and releases it with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    /// <summary>
    /// Unlike XQueryTree, returns zero on success. Offset and length count 32-bit units, and the
    /// caller frees data with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    /// <summary>
    /// Returns the number of buttons mapped. With a map of 3, 2, 1, physical button 3 reads entry 2
    /// and becomes logical button 1.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    /// <summary>
    /// Returns the previous handler, which XErrors keeps to forward to and to restore.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    /// <summary>The event union: 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XEvent
    {
        public int Type;
        /// <summary>
        /// On 64-bit Linux, Type and its padding take 8 bytes and these 184, making the 192 that
        /// XNextEvent may write.
        /// </summary>
        private fixed long rest[23];
    }

    /// <summary>What every event begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XGenericEventCookie
    {
        public XEventHead Head;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XMappingEvent
    {
        public XEventHead Head;
        public nuint Window;
        public int Request;
        public int FirstKeycode;
        public int Count;
    }

    /// <summary>
    /// Display directly follows Type here, so XEventHead does not fit this struct.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
