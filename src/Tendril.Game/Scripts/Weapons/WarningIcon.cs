using Managers;

namespace Weapons;

/// <summary>The mark over the hero's head that says a blow is coming.</summary>
public sealed class WarningIcon : Component
{
    private const float WiggleAngle = 10;

    /// <summary>Real seconds per swing: the icon is only ever seen while time is slowed.</summary>
    private const float SwingTime = 0.2f;

    public required Node head;
    public required IReadOnlyList<Node> items;

    private readonly List<Vector3> _initRotations = [];

    public void SetActive(bool active) => Node.Active = active;

    protected override void OnStart()
    {
        foreach (var item in items) _initRotations.Add(item.LocalAngles);
        StartWiggling();
    }

    // Kept square to the viewer, and upside down when the head is.
    protected override void OnAfterFrame()
    {
        Node.Position = head.Position;
        Node.Rotation = Rotations.Facing(Vector3.UnitZ, head.Up.Y >= 0 ? Vector3.UnitY : -Vector3.UnitY);
    }

    private void StartWiggling()
    {
        var swingTime = TimeManager.Instance.GetTime(SwingTime);
        foreach (var (item, rest) in items.Zip(_initRotations))
        {
            item.Tween(WiggleAngle, -WiggleAngle, swingTime, angle => item.LocalAngles = rest + Vector3.UnitZ * angle)
                .Looped(Tween.Forever, LoopMode.Yoyo);
        }
    }
}
