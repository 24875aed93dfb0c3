using System.Diagnostics;
using System.Net.Sockets;

namespace Tests;

/// <summary>What can stand in a file's place in the data folder, made and looked at with the system's own tools.</summary>
public enum NotAFile
{
    NamedPipe,
    LinkToDevice,
    Folder,
    Socket,
    DanglingLink,
}

internal static class NotAFiles
{
    /// <summary>Only a guard against a read that never ends: every run that passes ends far sooner.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Make(NotAFile entry, string path)
    {
        switch (entry)
        {
            case NotAFile.NamedPipe:
                Run("mkfifo", path);
                break;
            case NotAFile.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case NotAFile.DanglingLink:
                File.CreateSymbolicLink(path, "nowhere");
                break;
            case NotAFile.Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "{}");
                break;
            case NotAFile.Socket:
                // A socket takes its file away when it closes, unless the file has been given another name.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
        }
    }

    /// <summary>What the system calls the thing at the path, links not followed.</summary>
    public static string TypeOf(string path) => Run("stat", "--format=%F", path).Trim();

    public static string TypeOf(NotAFile entry) => entry switch
    {
        NotAFile.NamedPipe => "fifo",
        NotAFile.LinkToDevice or NotAFile.DanglingLink => "symbolic link",
        NotAFile.Folder => "directory",
        _ => "socket",
    };

    /// <summary>Fails, rather than waits for good, where a read blocks or never ends.</summary>
    public static T Within<T>(Func<T> read)
    {
        var reading = Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);
        Assert.True(reading.Wait(Patience), $"The read had not ended after {Patience.TotalSeconds} s");
        return reading.Result;
    }

    private static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
