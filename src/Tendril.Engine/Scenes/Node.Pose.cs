namespace Tendril.Engine.Scenes;

// Space is x to the right, y up and z away from the viewer. A node faces its local +z.
public sealed partial class Node
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _poseIsStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The local rotation as degrees about x, y and z.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as degrees about x, y and z.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless a stretched ancestor has turned children.
    /// </summary>
    public Vector3 Scale => Refreshed()._scale;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix => Refreshed()._matrix;

    /// <summary>Changes whenever the world pose may have, so followers can skip nodes at rest.</summary>
    public int PoseVersion => Refreshed()._poseVersion;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var unturned = Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation));
        return Vectors.DivideOrKeep(unturned, LocalScale);
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    // A stale node has only stale descendants, which is what lets this stop early.
    private void InvalidatePose()
    {
        if (_poseIsStale) return;
        _poseIsStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }

    private Node Refreshed()
    {
        if (!_poseIsStale) return this;
        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = LocalPosition;
        (_rotation, _scale) = (LocalRotation, LocalScale);
        if (Parent?.Refreshed() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _poseIsStale = false;
        _poseVersion++;
        return this;
    }
}
