using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>The X Input 2 calls for raw button events, from libXi, opened at run time.</summary>
internal static unsafe partial class XInput
{
    public const string ExtensionName = "XInputExtension";
    public const int AllMasterDevices = 1;
    public const int RawButtonPress = 15;
    public const int RawButtonRelease = 16;

    private const string Library = "libXi.so.6";

    /// <summary>Asks for the version the host speaks and learns the server's; 0 when it has X Input 2 at all.</summary>
    [LibraryImport(Library)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Library)]
    public static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    public struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    /// <summary>The head of a raw device event, as far as the host reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIRawEvent
    {
        public Xlib.XEventHead Head;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }
}
