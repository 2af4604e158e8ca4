namespace Tendril.Engine.Animation.Authoring;

/// <summary>A pose at a time of a clip.</summary>
/// <param name="Time">In seconds.</param>
/// <param name="Row">The value of every channel.</param>
/// <param name="Ease">How the pose is reached; without one, on a smooth curve through the keys around it.</param>
internal sealed record Key(float Time, float[] Row, Easing? Ease);
