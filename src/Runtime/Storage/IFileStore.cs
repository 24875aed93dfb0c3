namespace Orvane.Runtime;

/// <summary>The files of the player's data folder, by name. A failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Where the player finds the file; for messages.</summary>
    string PathOf(string name);

    /// <summary>The size in bytes, or null if there is no such file.</summary>
    long? SizeOf(string name);

    /// <summary>
    /// Whether anything at all has the name: a file, a folder, a link, even one that leads nowhere, a pipe or a socket.
    /// A store that holds files alone need not say more than whether there is such a file.
    /// </summary>
    bool IsTaken(string name) => SizeOf(name) is not null;

    /// <summary>The text, or null if there is no such file.</summary>
    /// <exception cref="NotAFileException">The name stands for a folder, a pipe or a device, which is not opened.</exception>
    string? Read(string name);

    /// <summary>Replaces the whole text. However the game is stopped, the file holds the old text or the new.</summary>
    void Write(string name, string text);

    /// <exception cref="NotAFileException">The name stands for a folder, a pipe or a device, which is not opened.</exception>
    void Append(string name, string text);

    /// <summary>Renames a file, replacing any that has the new name; or a folder, to a name that is free.</summary>
    void Move(string name, string newName);
}
