namespace Blocks;

/// <summary>Jitters its node about its place for a moment.</summary>
public sealed class ShakeObject : Component
{
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    private float _shakeDuration;
    private Vector3 _originalPos;
    private Routine? _shakeRoutine;

    /// <summary>The seconds left. Setting it starts a shake about the place where the node is now.</summary>
    public float shakeDuration
    {
        get => _shakeDuration;
        set
        {
            (_shakeDuration, _originalPos) = (value, Node.LocalPosition);
            _shakeRoutine?.Stop();
            _shakeRoutine = StartRoutine(Shake());
        }
    }

    private static Vector3 InUnitSphere()
    {
        Vector3 point;
        do point = Dice.Looks.InCube(-1, 1);
        while (point.LengthSquared() > 1);
        return point;
    }

    private IEnumerator<Wait> Shake()
    {
        // A shake that began while time stood still would never run down.
        var step = Clock.Delta > 0 ? Clock.Delta : 1f / Clock.FramesPerSecond;
        while (_shakeDuration > 0)
        {
            Node.LocalPosition = _originalPos + InUnitSphere() * shakeAmount;
            _shakeDuration -= step * decreaseFactor;
            yield return Wait.Seconds(step);
        }

        Node.LocalPosition = _originalPos;
    }
}
