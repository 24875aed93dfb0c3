/*
 * The system is checked on each read of Configs, and the chosen configuration supplies the whole
 * list; nothing is merged.
 */
namespace Orvane.Internal;

/// <summary>Chooses a start-up configuration by the system the game runs on.</summary>
public sealed class ScriptablePlatformServiceLocatorConfig(
    ScriptableServiceLocatorConfigImpl defaultConfig,
    ScriptableServiceLocatorConfigImpl? androidConfig = null,
    ScriptableServiceLocatorConfigImpl? iosConfig = null) : ScriptableServiceLocatorConfig
{
    public override IServiceConfig[] Configs => Choose(OperatingSystem.IsAndroid(), OperatingSystem.IsIOS()).Configs;

    /// <summary>
    /// Android is tested first. With isIos true and iosConfig null, the result is defaultConfig.
    /// </summary>
    internal ScriptableServiceLocatorConfigImpl Choose(bool isAndroid, bool isIos) =>
        (isAndroid ? androidConfig : isIos ? iosConfig : null) ?? defaultConfig;
}
