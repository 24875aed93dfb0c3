/*
 * Turns short calls into full IAnalyticsManager calls: an event object is read by reflection into
 * a parameter dictionary, and a dialog's showing and hiding become a screen push and pop.
 */
using System.Reflection;

namespace Orvane;

/// <summary>Shorter ways to report events and screens.</summary>
public static class AnalyticsManagerExtensions
{
    /// <summary>
    /// The empty dictionary is a new one for each call, as the manager fills it in place.
    /// </summary>
    public static void LogEvent(this IAnalyticsManager manager, string name) => manager.LogEvent(name, []);

    public static void LogEvent(this IAnalyticsManager manager, IAnalyticsEvent analyticsEvent)
    {
        var parameters = new Dictionary<string, object?>();
        foreach (var member in analyticsEvent.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member.GetCustomAttribute<AnalyticsParameterAttribute>() is not { } attribute)
                continue;
            // The attribute can sit only on fields and properties, so what is not a field is a
            // property and the cast holds.
            parameters[attribute.Name ?? member.Name] = member is FieldInfo field
                ? field.GetValue(analyticsEvent)
                : ((PropertyInfo)member).GetValue(analyticsEvent);
        }

        manager.LogEvent(analyticsEvent.Name, parameters);
    }

    /// <summary>Makes the dialog the current screen from just before it shows until it has hidden.</summary>
    public static void TrackDialog(this IAnalyticsManager manager, IDialog dialog, string screenName) =>
        dialog.ObserveUntilHidden(() => manager.PushScreen(screenName), () => manager.PopScreen());
}
