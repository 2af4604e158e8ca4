namespace Tendril.Services.Analytics;

/// <summary>Whether the analytics service has all that it needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
