namespace Tarvo;

/// <summary>A game event that carries a <see cref="FinishLevel"/>.</summary>
public sealed class FinishLevelGameEvent : GameEvent<FinishLevel>;

/// <summary>The callbacks that a scene binds to a <see cref="FinishLevelGameEvent"/>.</summary>
public delegate void FinishLevelResponse(FinishLevel record);

/// <summary>Answers a <see cref="FinishLevelGameEvent"/> while its node is live.</summary>
public sealed class FinishLevelGameEventListener(FinishLevelGameEvent gameEvent, FinishLevelResponse response)
    : GameEventListener<FinishLevel>(gameEvent, response.Invoke);

/// <summary>Tells that a <see cref="FinishLevelVariable"/> has changed.</summary>
public sealed class FinishLevelEvent : GameEvent<FinishLevel?>;

/// <summary>A shared variable that holds a <see cref="FinishLevel"/>.</summary>
public sealed class FinishLevelVariable() : Variable<FinishLevel?>(null, new FinishLevelEvent());

/// <summary>A constant <see cref="FinishLevel"/>, or that of a variable.</summary>
public sealed class FinishLevelReference(FinishLevel? constant = null) : Reference<FinishLevel?>(constant);
