namespace Tarvo.Ads;

/// <summary>A game event that carries an <see cref="AdResult"/>.</summary>
public sealed class AdResultGameEvent : GameEvent<AdResult>;

/// <summary>The callbacks that a scene binds to an <see cref="AdResultGameEvent"/>.</summary>
public delegate void AdResultResponse(AdResult record);

/// <summary>Answers an <see cref="AdResultGameEvent"/> while its node is live.</summary>
public sealed class AdResultGameEventListener(AdResultGameEvent gameEvent, AdResultResponse response)
    : GameEventListener<AdResult>(gameEvent, response.Invoke);

/// <summary>Tells that an <see cref="AdResultVariable"/> has changed.</summary>
public sealed class AdResultEvent : GameEvent<AdResult?>;

/// <summary>A shared variable that holds an <see cref="AdResult"/>.</summary>
public sealed class AdResultVariable() : Variable<AdResult?>(null, new AdResultEvent());

/// <summary>A constant <see cref="AdResult"/>, or that of a variable.</summary>
public sealed class AdResultReference(AdResult? constant = null) : Reference<AdResult?>(constant);
