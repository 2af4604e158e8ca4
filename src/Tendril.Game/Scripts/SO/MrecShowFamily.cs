namespace Tarvo;

/// <summary>A game event that carries a <see cref="MrecShow"/>.</summary>
public sealed class MrecShowGameEvent : GameEvent<MrecShow>;

/// <summary>The callbacks that a scene binds to a <see cref="MrecShowGameEvent"/>.</summary>
public delegate void MrecShowResponse(MrecShow record);

/// <summary>Answers a <see cref="MrecShowGameEvent"/> while its node is live.</summary>
public sealed class MrecShowGameEventListener(MrecShowGameEvent gameEvent, MrecShowResponse response)
    : GameEventListener<MrecShow>(gameEvent, response.Invoke);

/// <summary>Tells that a <see cref="MrecShowVariable"/> has changed.</summary>
public sealed class MrecShowEvent : GameEvent<MrecShow?>;

/// <summary>A shared variable that holds a <see cref="MrecShow"/>.</summary>
public sealed class MrecShowVariable() : Variable<MrecShow?>(null, new MrecShowEvent());

/// <summary>A constant <see cref="MrecShow"/>, or that of a variable.</summary>
public sealed class MrecShowReference(MrecShow? constant = null) : Reference<MrecShow?>(constant);
