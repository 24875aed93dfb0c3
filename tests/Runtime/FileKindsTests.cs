/*
 * Puts one entry at a time under a name in a temporary folder, reads it through a DiskFileStore,
 * and compares the outcome with what FileKinds says of the same path. NotAFiles makes the entries
 * and puts a time limit on the read. The test framework builds a new instance for each case, so no
 * case sees another's entries.
 */
namespace Tests;

/// <summary>What stands under a name on the real disk, told without opening it.</summary>
public sealed class FileKindsTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinder-maze-kinds");

    public void Dispose() => _root.Delete(recursive: true);

    /// <param name="guessed">Where the system cannot be asked, as on some sandboxes.</param>
    [Theory]
    [InlineData(NotAFile.NamedPipe, FileKind.NamedPipe, FileKind.EmptyOrOther)]
    [InlineData(NotAFile.LinkToDevice, FileKind.Device, FileKind.EmptyOrOther)]
    [InlineData(NotAFile.Folder, FileKind.Folder, FileKind.Folder)]
    [InlineData(NotAFile.Socket, FileKind.Socket, FileKind.EmptyOrOther)]
    public void What_is_not_a_file_is_told_and_never_opened(NotAFile entry, FileKind asked, FileKind guessed)
    {
        var path = Path.Combine(_root.FullName, "save");
        NotAFiles.Make(entry, path);
        using var store = new DiskFileStore(_root.FullName);

        var refusal = NotAFiles.Within(() => Assert.Throws<NotAFileException>(() => store.Read("save")));

        // The refusal and FileKinds.Of must agree, while Guess may know less: a pipe comes back as
        // EmptyOrOther, but a folder is still told as a folder.
        Assert.Equal((asked, asked, guessed), (refusal.Kind, FileKinds.Of(path), FileKinds.Guess(path)));
    }

    [Fact]
    public void Files_and_links_to_them_are_read_and_a_link_to_nothing_fails_as_a_read()
    {
        File.WriteAllText(Path.Combine(_root.FullName, "save"), "{}");
        File.WriteAllText(Path.Combine(_root.FullName, "empty"), "");
        File.CreateSymbolicLink(Path.Combine(_root.FullName, "link"), "save");
        File.CreateSymbolicLink(Path.Combine(_root.FullName, "dangling"), "gone");
        using var store = new DiskFileStore(_root.FullName);

        // Nothing was made under "free", so it reads as null, whereas the dangling link throws.
        Assert.Equal(("{}", "", "{}", null), (store.Read("save"), store.Read("empty"), store.Read("link"), store.Read("free")));
        Assert.Throws<FileNotFoundException>(() => store.Read("dangling"));
        Assert.Equal(
            [FileKind.File, FileKind.EmptyOrOther, FileKind.File, FileKind.None, FileKind.None],
            new[] { "save", "empty", "link", "free", "dangling" }.Select(name => FileKinds.Guess(store.PathOf(name))));
    }
}
