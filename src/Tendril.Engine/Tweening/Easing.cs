namespace Tendril.Engine.Tweening;

/// <summary>Maps a tween's progress from 0 to 1 onto how far its value has come.</summary>
public delegate float Easing(float progress);
