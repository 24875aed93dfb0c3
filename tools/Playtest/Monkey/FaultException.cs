namespace Playtest;

/// <summary>The game has broken a rule that holds whatever the player does.</summary>
internal sealed class FaultException(string message) : Exception(message)
{
    public static void Unless(bool condition, string fault)
    {
        if (!condition)
            throw new FaultException(fault);
    }

    /// <summary>A broken rule speaks for itself; anything else needs its stack trace.</summary>
    public static string Describe(Exception failure) =>
        failure is FaultException ? failure.Message : failure.ToString();
}
