using System.Globalization;

namespace App;

/// <summary>Writes countdowns.</summary>
public static class TimeHelper
{
    /// <summary>"mm:ss", with "hh:" in front from one hour up. Whole days are dropped.</summary>
    public static string GetTimeString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var text = string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:00}:{time.Seconds:00}");
        return time.Hours > 0 ? string.Create(CultureInfo.InvariantCulture, $"{time.Hours:00}:{text}") : text;
    }
}
