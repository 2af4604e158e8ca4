namespace Tarvo.Ads;

/// <summary>A game event that carries an <see cref="AdResult"/>.</summary>
public sealed class AdResultGameEvent : GameEvent<AdResult>;

/// <summary>The callbacks that a scene binds to an <see cref="AdResultGameEvent"/>.</summary>
public delegate void AdResultResponse(AdResult record);

/// <summary>Answers an <see cref="AdResultGameEvent"/> while its node is live.</summary>
public sealed class AdResultGameEventListener(AdResultGameEvent gameEvent, AdResultResponse response)
    : GameEventListener<AdResult>(gameEvent, response.Invoke);
