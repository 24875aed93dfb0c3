namespace Orvane.Runtime;

/// <summary>What a name in a folder stands for, links followed.</summary>
public enum FileKind
{
    /// <summary>Nothing that can be told apart: the name is free, or a link leads nowhere.</summary>
    None,
    File,
    Folder,
    NamedPipe,
    Device,
    Socket,

    /// <summary>Where the system cannot be asked: something of no length, which may be a file or not.</summary>
    EmptyOrOther,
}
