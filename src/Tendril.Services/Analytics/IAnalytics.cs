namespace Tendril.Services.Analytics;

/// <summary>The service that game events are reported to.</summary>
public interface IAnalytics
{
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    /// <summary>Reports an event with its parameters, in their order.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserId(string userId);

    void SetUserProperty(string key, string value);
}
