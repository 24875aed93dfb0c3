namespace Orvane.Runtime;

/// <summary>The data folder is held by a copy of the game that was started earlier.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : Exception($"{folder}: another copy of the game is already running on this folder", cause);
