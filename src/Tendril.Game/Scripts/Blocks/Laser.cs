using Characters;
using Weapons;

namespace Blocks;

/// <summary>
/// A beam along its node's right, which hurts what it touches. It can run on a cycle and charge between firings.
/// </summary>
public class Laser : AudioLoopBlock
{
    private const float MissLength = 100;
    private const float TextureLength = 3;
    private const float ScrollSpeed = 8;
    private const float TipCheckDepth = -2;

    /// <summary>Damage for each frame of contact.</summary>
    public float damage = 1;

    /// <summary>Seconds on, and then off; 0 keeps the beam on.</summary>
    public float cycle = 2;

    public required LineRenderer lineRenderer;

    /// <summary>The glow at the emitter, which also shows the charging.</summary>
    public required Node laserStart;

    public required Node laserEnd;
    public SoundSource? chargeAudioSource;

    /// <summary>Whether the beam is cast in the plane z = 0.</summary>
    public bool in2D;

    /// <summary>Whether what stands on the emitter itself is hurt too.</summary>
    public bool checkInTip = true;

    private readonly List<RayHit> _crossed = [];
    private float _length;
    private float _timer;

    public bool IsFiring { get; private set; } = true;

    protected override bool IsSounding => IsFiring;

    /// <summary>Hides the beam and both glows.</summary>
    public void Disable() => lineRenderer.Enabled = laserStart.Active = laserEnd.Active = false;

    protected override void OnFrame()
    {
        PlayLaserAnim();
        if (cycle != 0) RunCycle();
        if (IsFiring) Fire();
    }

    protected void DrawLine(Vector3 start, Vector3 end)
    {
        lineRenderer.Enabled = true;
        lineRenderer.SetPoints(start, end);
        (laserStart.Position, laserEnd.Position, _length) = (start, end, Vector3.Distance(start, end));
    }

    protected void PlayLaserAnim()
    {
        var material = lineRenderer.OwnMaterial;
        material.TextureScale = new Vector2(_length / TextureLength, 1);
        material.TextureOffset -= Vector2.UnitX * ScrollSpeed * Clock.Delta;
    }

    private void RunCycle()
    {
        _timer += Clock.Delta;
        if (!IsFiring && _timer >= cycle / 2 && !laserStart.Active) Charge();
        if (_timer < cycle) return;
        (IsFiring, _timer) = (!IsFiring, 0);
        if (!IsFiring) Disable();
        PlaySfx();
    }

    private void Charge()
    {
        (laserStart.Active, laserStart.Position) = (true, Flatten(Node.Position));
        if (Vars.setting_SoundEnable.Value) chargeAudioSource?.Play();
    }

    private void Fire()
    {
        var (origin, direction) = (Flatten(Node.Position), Flatten(Node.Right).Normalized());
        var hit = World.Physics.RaycastSolid(origin, direction);
        DrawLine(origin, hit?.Point ?? origin + direction * MissLength);
        (laserStart.Active, laserEnd.Active) = (hit is not null && in2D, hit is not null);
        chargeAudioSource?.Stop();
        Burn(hit?.Collider);
        if (checkInTip) Burn(World.Physics.RaycastSolid(origin.WithZ(TipCheckDepth), Vector3.UnitZ)?.Collider);
        SetOffBombs(origin, direction, _length);
    }

    private void Burn(Collider? collider)
    {
        if (collider?.Tag is not (Tags.Player or Tags.Enemy) || collider.Node.Find<Character>() is not { } victim)
            return;
        victim.TakeDamage(damage);
        if (victim is Hero { isDead: true } hero) hero.SetFireEffectActive(true);
    }

    // A bomb in flight is a trigger, which the beam's own ray passes through.
    private void SetOffBombs(Vector3 origin, Vector3 direction, float length)
    {
        foreach (var hit in World.Physics.RaycastAll(origin, direction, length, _crossed))
        {
            if (hit.Collider.Node.Find<Bomb>() is { IsDrop: false } bomb) bomb.Explosion();
        }
    }

    private Vector3 Flatten(Vector3 vector) => in2D ? vector.WithZ(0) : vector;
}
