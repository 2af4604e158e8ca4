using Characters.Skins;

namespace Blocks;

/// <summary>A decoration of a skin that spins about its own forward axis.</summary>
public sealed class TarvoBlock : HeroDecor
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    // It shares the outline of the model that wears it, and has no material of its own to go back to.
    protected override void OnCreate()
    {
    }

    protected override void OnFrame() => Node.Rotate(Vector3.UnitZ * speed * Clock.Delta);
}
