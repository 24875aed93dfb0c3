using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Has the C library give every large block of memory back to the system as soon as it is freed. The graphics driver
/// keeps each texture in such a block, and the game frees the textures of the pages that leave the screen; by default
/// the library would raise its threshold to the size of the last large block freed, and keep the next ones in its heap,
/// where freed memory stays with the process.
/// </summary>
internal static partial class LargeBlocks
{
    private const int MapThreshold = -3;

    /// <summary>The library's own starting threshold, which stays fixed once it is set.</summary>
    private const int Threshold = 128 * 1024;

    public static void ReturnWhenFreed() => WithGnuLibrary(() => SetOption(MapThreshold, Threshold));

    /// <summary>Gives the system back the memory that the C library holds free, inside its heaps as well as at their ends.</summary>
    public static void GiveBack() => WithGnuLibrary(() => Trim(0));

    private static void WithGnuLibrary(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's keeps its own policy.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
