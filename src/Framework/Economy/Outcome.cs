namespace Orvane.Internal;

/// <summary>The answers that the store and the services on top of it have in common.</summary>
internal static class Outcome
{
    public static (bool Success, string Message) Success => (true, "");

    public static (bool Success, string Message) ItemNotExist => (false, "Item not exist");
}
