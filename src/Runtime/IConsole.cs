namespace Orvane.Runtime;

/// <summary>Where diagnostic lines go.</summary>
public interface IConsole
{
    void Info(string line);

    void Warning(string line);

    void Error(string line);
}
