namespace Tendril.Playtest.Driving;

/// <summary>The game faulted, or did not do what its player waited for.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
