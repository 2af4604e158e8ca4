using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tendril.Engine.Physics;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    // Debris shrinks to nothing, and the solver needs some volume to work with.
    private const float LeastSize = 0.01f;

    private readonly Solid _solid;

    public SolidShape(Collider collider, Vector3 origin, Quaternion rotation)
    {
        var (solid, unturn) = (collider.Solid, Quaternion.Conjugate(rotation));
        var half = Vector3.Max(solid.HalfSize, new Vector3(LeastSize - solid.Radius));
        _solid =
            new Solid(Vector3.Transform(solid.Center - origin, unturn), unturn * solid.Rotation, half, solid.Radius);
        Layer = collider.Layer;
        UpdateWorldBoundingBox();
    }

    public string Layer { get; }

    /// <summary>Changes when a collider has changed so much that its shape has to be made again.</summary>
    public static int Fingerprint(Collider collider)
    {
        var size = (collider.Solid.HalfSize + new Vector3(collider.Solid.Radius)) * 50 + new Vector3(0.37f);
        return HashCode.Combine(collider.Spell, collider.IsTrigger, collider.Layer, Vector3.Round(size));
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _solid.GetCenter(out point);
}
