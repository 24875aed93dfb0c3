using System.Globalization;

namespace Orvane.Internal;

/// <summary>A computer: nothing to ask for and nothing that vibrates. Version 1.2.3 has the code 10203.</summary>
public class PlatformDesktop : IPlatformImpl
{
    public virtual string GetVersionCode()
    {
        var version = Platform.Version;
        return (version.Major * 10_000 + version.Minor * 100 + version.Build).ToString(CultureInfo.InvariantCulture);
    }

    public Task RequestTrackingAuthorization() => Task.CompletedTask;

    public void Vibrate(float duration, int amplitude)
    {
    }
}

/// <summary>An authoring tool, where no packaged version exists.</summary>
public sealed class PlatformEditor : PlatformDesktop
{
    public override string GetVersionCode() => "-1";
}
