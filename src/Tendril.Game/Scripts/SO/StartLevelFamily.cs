namespace Tarvo;

/// <summary>A game event that carries a <see cref="StartLevel"/>.</summary>
public sealed class StartLevelGameEvent : GameEvent<StartLevel>;

/// <summary>The callbacks that a scene binds to a <see cref="StartLevelGameEvent"/>.</summary>
public delegate void StartLevelResponse(StartLevel record);

/// <summary>Answers a <see cref="StartLevelGameEvent"/> while its node is live.</summary>
public sealed class StartLevelGameEventListener(StartLevelGameEvent gameEvent, StartLevelResponse response)
    : GameEventListener<StartLevel>(gameEvent, response.Invoke);

/// <summary>Tells that a <see cref="StartLevelVariable"/> has changed.</summary>
public sealed class StartLevelEvent : GameEvent<StartLevel?>;

/// <summary>A shared variable that holds a <see cref="StartLevel"/>.</summary>
public sealed class StartLevelVariable() : Variable<StartLevel?>(null, new StartLevelEvent());

/// <summary>A constant <see cref="StartLevel"/>, or that of a variable.</summary>
public sealed class StartLevelReference(StartLevel? constant = null) : Reference<StartLevel?>(constant);
