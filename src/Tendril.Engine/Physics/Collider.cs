namespace Tendril.Engine.Physics;

/// <summary>
/// A volume on a node that rays hit, others touch and loose bodies bump into, however the node is moved.
/// </summary>
public abstract class Collider : Component
{
    private int _poseVersion;
    private int _version;
    private bool _isStale = true;
    private Solid _solid;
    private Bounds _bounds;
    private Body? _body;

    /// <summary>
    /// Whether things pass through it, and its touches are reported as crossings instead of contacts.
    /// </summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the volume, in the node's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public string Tag => Node.Tag;
    public string Layer => Node.Layer;

    /// <summary>The world bounds as of now, also while the collider is switched off.</summary>
    public Bounds Bounds => Refreshed()._bounds;

    /// <summary>The body that this is a part of: the nearest one at or above its node.</summary>
    public Body? Body => Refreshed()._body;

    internal ref readonly Solid Solid => ref Refreshed()._solid;

    /// <summary>Changes whenever the volume may have.</summary>
    internal int Version => Refreshed()._version;

    /// <summary>Tells one spell of being switched on from all others; 0 while off.</summary>
    internal int Spell { get; private set; }

    internal Passage Passage { get; } = new();

    /// <summary>Says that this frame's move was a jump, so nothing along the way has been touched.</summary>
    public void SkipSweep() => Passage.Forget();

    internal void Invalidate() => _isStale = true;

    protected override void OnEnable()
    {
        Spell = World.Physics.NextSpell();
        Invalidate();
        SkipSweep();
    }

    protected override void OnDisable() => Spell = 0;

    private protected abstract Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private Collider Refreshed()
    {
        if (!_isStale && _poseVersion == Node.PoseVersion) return this;
        (_isStale, _poseVersion) = (false, Node.PoseVersion);
        _solid = Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.Scale));
        _bounds = _solid.Bounds;
        _body = Node.FindAbove<Body>();
        _version++;
        return this;
    }
}
