namespace Orvane;

/// <summary>An event whose public members marked with <see cref="AnalyticsParameterAttribute"/> are sent.</summary>
public interface IAnalyticsEvent
{
    string Name { get; }
}
