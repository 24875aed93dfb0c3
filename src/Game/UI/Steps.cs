using System.Runtime.CompilerServices;

namespace App;

/// <summary>What screens, layers and dialogs all do on a press and for a rewarded ad.</summary>
public static class Steps
{
    /// <summary>Logs the calling handler, reports the click unless it has no name, and plays the click sound.</summary>
    public static void Press(
        string? clickName,
        [CallerMemberName] string member = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        var services = ServiceLocator.Instance;
        services.Resolve<ILogManager>().Log("", member, file, line);
        if (clickName is not null)
            services.Resolve<IAnalyticsManager>().LogEvent(new ClickEvent { Button = clickName });
        services.Resolve<IAudioManager>().PlaySound(Audio.Click);
    }

    /// <summary>
    /// Shows a rewarded ad and tells whether its reward is earned. If it is not, the player is told why in a dialog
    /// under <paramref name="parent"/>.
    /// </summary>
    public static async Task<bool> WatchRewardedAd(SceneObject parent)
    {
        var (result, message) = await ServiceLocator.Instance.Resolve<IAdsManager>().ShowRewardedAd();
        if (result == AdResult.Completed)
            return true;

        await ShowInfo(parent, message);
        return false;
    }

    /// <summary>Opens a dialog with a message, and completes once it has appeared.</summary>
    public static Task ShowInfo(SceneObject parent, string message)
    {
        var dialog = ServiceLocator.Instance.Resolve<IDialogManager>().CreateDialog<InfoDialog>(parent);
        dialog.Content = message;
        return dialog.Show();
    }
}
