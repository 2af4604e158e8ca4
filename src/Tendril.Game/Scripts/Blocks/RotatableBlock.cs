namespace Blocks;

/// <summary>Spins its node about its own forward axis.</summary>
public sealed class RotatableBlock : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Node.Rotate(Vector3.UnitZ * speed * Clock.Delta);
}
