namespace Tendril.Engine.Animation;

/// <summary>Bends its bones until the line of a held barrel runs through the target.</summary>
public sealed class AimSolver : PointingSolver
{
    private const int MaxPasses = 12;
    private const float CloseEnough = 0.05f;

    /// <summary>A node on the barrel's line, somewhere below the last bone. The rear end serves best.</summary>
    public required Node Barrel { get; init; }

    // Turning the bones also moves the barrel, so it takes a few passes to close in.
    private protected override void Solve()
    {
        if (!Target.Exists() || !Barrel.Exists()) return;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var wanted = Target.Position - Barrel.Position;
            if (Vectors.Angle(DirectionOf(Barrel), wanted) < CloseEnough) return;
            Point(Barrel, wanted);
        }
    }
}
