using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The few calls that the game makes past MonoGame, into the SDL library that it brings.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint ErrorBox = 0x10;
    private const int X11 = 2;
    private const string Xlib = "libX11.so.6";

    // Black in every true-colour visual, which is what GL draws on.
    private const nuint BlackPixel = 0;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>False without a display, where SDL would fall back to a driver that shows nothing.</summary>
    public static bool OpenDisplay()
    {
        // The click that brings the window to the front is a click in the game, too.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Init(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    public static bool OpenUrl(string url) => OpenUrlNative(url) == 0;

    public static void ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    /// <summary>The part of the window's display that windows may take, without task bars; null if unknown.</summary>
    public static ScreenRect? WorkArea(nint window)
    {
        var bounds = stackalloc int[4];
        var display = GetWindowDisplayIndex(window);
        return display >= 0 && GetDisplayUsableBounds(display, bounds) == 0
            ? new ScreenRect(bounds[0], bounds[1], bounds[2], bounds[3])
            : null;
    }

    /// <summary>
    /// What the window's frame adds around it: its title bar and borders. Nothing until a window manager has framed
    /// the window, which it does only once the window is on show.
    /// </summary>
    public static (int Top, int Left, int Bottom, int Right) FrameOf(nint window)
    {
        int top, left, bottom, right;
        return GetWindowBordersSize(window, &top, &left, &bottom, &right) == 0 ? (top, left, bottom, right) : default;
    }

    /// <summary>
    /// Has the system fill the window with black wherever no picture of the game has reached it yet, as when it is
    /// first shown or made larger. Without this an X server leaves such a part as it finds it, which under a window
    /// manager is its frame's own colour, often white. Other systems fill a new window themselves.
    /// </summary>
    public static void FillBlack(nint window)
    {
        WindowInfo info = default;
        GetVersion(&info.Major);
        if (GetWindowWMInfo(window, &info) != 0 && info.Subsystem == X11)
            XSetWindowBackground(info.Display, info.Window, BlackPixel);
    }

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static partial int GetWindowBordersSize(nint window, int* top, int* left, int* bottom, int* right);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    private static partial void GetVersion(byte* version);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static partial int GetWindowWMInfo(nint window, WindowInfo* info);

    [LibraryImport(Xlib, EntryPoint = "XSetWindowBackground")]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenUrlNative(string url);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    /// <summary>What SDL tells of a window's place in its system: under X11, its display and window.</summary>
    private struct WindowInfo
    {
        public byte Major, Minor, Patch;
        public int Subsystem;
        public nint Display;
        public nuint Window;

        // The rest of the union of every system's details, which SDL may fill.
        private fixed byte _rest[64];
    }
}
