namespace Blocks;

/// <summary>The emitter of a red zone. It only shows a beam to its target; the zone does the harm.</summary>
public sealed class RedZoneLaser : Laser
{
    public Vector3? targetPosition;

    protected override void OnFrame()
    {
        if (targetPosition is not { } target) return;
        PlayLaserAnim();
        DrawLine(Node.Position, target);
        (laserStart.Active, laserStart.Position) = (true, Node.Position);
        (laserEnd.Active, laserEnd.Position) = (true, target);
    }
}
