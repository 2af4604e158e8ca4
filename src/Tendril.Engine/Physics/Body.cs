namespace Tendril.Engine.Physics;

/// <summary>
/// Makes one thing of the colliders at and below its node. Unless it is kinematic it falls and can be pushed, for as
/// long as any of them is switched on. Whatever moves the node moves the body along.
/// </summary>
public sealed class Body : Component
{
    // A force acts for one step at normal speed, so it does the same in slow motion.
    private const float ForceTime = 0.02f;

    private Footing? _footing;

    /// <summary>Whether only the game moves it. Turning this on stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) (Velocity, AngularVelocity) = (default, default);
            Enlist();
        }
    }

    /// <summary>For whatever stands: it never tips or slides, rides its floor and drops when that goes.</summary>
    public bool StaysUpright { get; init; }

    public float Mass { get; init; } = 1;
    public bool HasGravity { get; init; } = true;
    public Vector3 Position => Node.Position;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsLoose => IsLive && !IsKinematic && !StaysUpright;

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic) Velocity += change;
    }

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>Twists for one physics step, as if the mass lay a hand's breadth from the middle.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic) AngularVelocity += torque * (ForceTime / (Mass * LooseBody.LeastInertia));
    }

    /// <summary>An impulse away from a point, which fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius)
    {
        var away = (Node.Find<Collider>()?.Bounds.Center ?? Position) - center;
        var direction = away.WithZ(0).Normalized();
        var share = MathF.Max(0, 1 - away.Length() / radius);
        AddImpulse((direction == default ? Vector3.UnitY : direction) * (strength * share));
    }

    /// <summary>Like <see cref="AddExplosionImpulse"/>, as a force for one physics step.</summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius) =>
        AddExplosionImpulse(strength * ForceTime, center, radius);

    protected override void OnEnable()
    {
        foreach (var collider in Node.FindAllBelow<Collider>()) collider.Invalidate();
        Enlist();
    }

    // After all that moves floors has run, so a rider is never drawn a frame behind its lift.
    protected internal override void OnAfterFrame()
    {
        if (StaysUpright && !IsKinematic && HasGravity) (_footing ??= new Footing(this)).Step();
    }

    private void Enlist()
    {
        if (IsLoose) World.Physics.Simulation.Add(this);
    }
}
