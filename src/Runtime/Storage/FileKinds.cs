using System.Runtime.InteropServices;

namespace Orvane.Runtime;

/// <summary>
/// Tells what a name stands for without opening it: opening a named pipe waits for a writer, and a device may never
/// come to an end.
/// </summary>
internal static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int NoSuchEntry = 2;
    private const int NotPermitted = 1;
    private const int NotAFolder = 20;
    private const int NotImplemented = 38;

    /// <exception cref="IOException">The system cannot tell, for a reason that reading would meet too.</exception>
    public static FileKind Of(string path) => OperatingSystem.IsLinux() && AskLinux(path) is { } kind
        ? kind
        : Guess(path);

    /// <summary>
    /// Where the system cannot be asked: a folder is still told, and nothing of no length is worth opening, since pipes
    /// and devices have none.
    /// </summary>
    internal static FileKind Guess(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;

        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        return file is not { Exists: true } ? FileKind.None
            : file.Length == 0 ? FileKind.EmptyOrOther
            : FileKind.File;
    }

    // The layout of the answer is the same on every architecture, unlike that of stat's.
    private static FileKind? AskLinux(string path)
    {
        var answer = new StatxAnswer();
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeWanted, ref answer) != 0)
            {
                return Marshal.GetLastPInvokeError() switch
                {
                    NoSuchEntry or NotAFolder => FileKind.None,

                    // An old kernel, or a sandbox that does not let the call through.
                    NotImplemented or NotPermitted => null,
                    var error => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
                };
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call.
            return null;
        }

        if ((answer.Mask & TypeWanted) == 0)
            return null;

        return (answer.Mode & TypeBits) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref StatxAnswer answer);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxAnswer
    {
        [FieldOffset(0)]
        public uint Mask;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
