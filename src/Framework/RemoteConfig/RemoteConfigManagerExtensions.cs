/*
 * Narrows the manager's 64-bit reads without a range check.
 */
namespace Orvane;

/// <summary>32-bit reads of remote-configuration keys.</summary>
public static class RemoteConfigManagerExtensions
{
    /// <summary>
    /// Keeps the low 32 bits: 4294967297 comes back as 1.
    /// </summary>
    public static int GetInt(this IRemoteConfigManager manager, string key) => unchecked((int)manager.GetLong(key));

    public static float GetFloat(this IRemoteConfigManager manager, string key) => (float)manager.GetDouble(key);
}
