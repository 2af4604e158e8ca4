using System.Text.Json.Nodes;

namespace Tendril.Services.Analytics;

/// <summary>The service that game events are reported to.</summary>
public interface IAnalytics
{
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    /// <summary>Reports an event with its parameters, whose order is kept: integers, floats and texts.</summary>
    void LogEvent(string name, JsonObject parameters);

    void SetUserId(string userId);

    void SetUserProperty(string key, string value);
}
