using Characters.Enemies;
using Utils;

namespace Characters.Allies;

/// <summary>The silk that a combo leaves round an enemy, and the thread that it hangs by, until it dies.</summary>
public sealed class SilkBinding : Component
{
    public required Enemy enemy;
    public required LineRenderer thread;

    protected override void OnAfterFrame()
    {
        if (enemy.isDead) Node.Destroy();
        else if (Util.GetRaycastHit(Node.Position, Vector3.UnitY, Layers.Wall) is { } ceiling)
        {
            thread.SetPoints(Node.Position, ceiling.Point);
        }
    }
}
