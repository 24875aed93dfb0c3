using System.Runtime.CompilerServices;

namespace App;

/// <summary>What screens, layers and dialogs all do on a press, for a rewarded ad and to open a dialog.</summary>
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
        PlayClick();
    }

    /// <summary>For the buttons that are neither logged nor reported.</summary>
    public static void PlayClick() => ServiceLocator.Instance.Resolve<IAudioManager>().PlaySound(Audio.Click);

    /// <summary>
    /// Shows a rewarded ad and tells whether its reward is earned. If it is not, the player is told why in a dialog
    /// under <paramref name="parent"/>.
    /// </summary>
    /// <param name="parent">Where the message goes.</param>
    /// <param name="offer">
    /// What offered the ad, kept out of sight while the ad is on show and, if the ad pays, for good: the answer comes a
    /// moment after the ad has closed, and the offer would meanwhile stand there as if the reward had been ignored.
    /// </param>
    public static async Task<bool> WatchRewardedAd(SceneObject parent, SceneObject? offer = null)
    {
        var showing = ServiceLocator.Instance.Resolve<IAdsManager>().ShowRewardedAd();

        // An ad that is refused answers at once, and then the offer never goes.
        if (offer is not null && !showing.IsCompleted)
            offer.Alpha = 0;

        var (result, message) = await showing;
        if (result == AdResult.Completed)
            return true;

        if (offer is not null)
            offer.Alpha = 1;
        await ShowInfo(parent, message);
        return false;
    }

    /// <summary>As <see cref="WatchRewardedAd"/>, and buys the store item that holds the ad's reward.</summary>
    public static async Task<bool> EarnByAd(SceneObject parent, string rewardItem, SceneObject? offer = null)
    {
        if (!await WatchRewardedAd(parent, offer))
            return false;

        ServiceLocator.Instance.Resolve<IStoreManager>().Purchase(rewardItem);
        return true;
    }

    /// <summary>Opens a dialog with a message, and completes once it has appeared.</summary>
    public static Task ShowInfo(SceneObject parent, string message) =>
        CreateDialog<InfoDialog>(parent, dialog => dialog.Content = message).Show();

    /// <summary>Shows a dialog, and hands it back to be read once it has closed.</summary>
    public static async Task<T> RunDialog<T>(SceneObject parent, Action<T>? prepare = null) where T : IDialog
    {
        var dialog = CreateDialog(parent, prepare);
        await dialog.Show();
        await dialog.Wait();
        return dialog;
    }

    private static T CreateDialog<T>(SceneObject parent, Action<T>? prepare) where T : IDialog
    {
        var dialog = ServiceLocator.Instance.Resolve<IDialogManager>().CreateDialog<T>(parent);
        prepare?.Invoke(dialog);
        return dialog;
    }
}
