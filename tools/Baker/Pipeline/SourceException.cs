namespace Baker;

/// <summary>A fault in a source file. The message is in the form that MSBuild and editors link to the file.</summary>
internal sealed class SourceException(string path, string problem, int line = 0)
    : Exception($"{path}{(line > 0 ? $"({line})" : "")}: error BAKE: {problem.ReplaceLineEndings(" ")}");
