using Characters;
using Utils;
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
    private Vector3 _startPos;
    private Vector3 _endPos;
    private bool _active = true;
    private float _timer;

    /// <summary>Hides the beam and both glows.</summary>
    public void Disable() => lineRenderer.Enabled = laserStart.Active = laserEnd.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (lineRenderer.Material is { } authored) lineRenderer.Material = WorldMaterials.Of(authored);
    }

    protected override void OnFrame()
    {
        PlayLaserAnim();
        if (cycle != 0) RunCycle();
        if (_active) Fire();
    }

    public void DrawLine(Vector3 start, Vector3 end)
    {
        lineRenderer.Enabled = true;
        lineRenderer.SetPoints(start, end);
        (_startPos, _endPos) = (start, end);
    }

    // The material is shared, so every beam that wears it scrolls it once more.
    public void PlayLaserAnim()
    {
        if (lineRenderer.Material is not { } material) return;
        material.TextureScale = new Vector2(Vector3.Distance(_startPos, _endPos) / TextureLength, 1);
        material.TextureOffset -= Vector2.UnitX * ScrollSpeed * Clock.Delta;
    }

    private void RunCycle()
    {
        _timer += Clock.Delta;
        if (!_active)
        {
            if (_timer >= cycle / 2 && !laserStart.Active) Charge();
            if (_timer >= cycle) (_active, _timer) = (true, 0);
        }
        else if (_timer >= cycle)
        {
            (_active, _timer) = (false, 0);
            Disable();
        }
    }

    private void Charge()
    {
        (laserStart.Active, laserStart.Position) = (true, Flatten(Node.Position));
        if (!Vars.setting_SoundEnable.Value || chargeAudioSource is null) return;
        chargeAudioSource.Enabled = true;
        chargeAudioSource.Play();
    }

    private void Fire()
    {
        var (origin, direction) = (Flatten(Node.Position), Flatten(Node.Right).Normalized());
        if (World.Physics.RaycastSolid(origin, direction) is { } hit)
        {
            DrawLine(origin, hit.Point);
            (laserStart.Active, laserStart.Position) = (in2D, origin);
            chargeAudioSource?.Enabled = false;
            (laserEnd.Active, laserEnd.Position) = (true, hit.Point);
            CheckDamage(hit.Collider);
        }
        else
        {
            DrawLine(origin, origin + direction * MissLength);
            laserStart.Active = laserEnd.Active = false;
        }

        if (checkInTip && World.Physics.RaycastSolid(origin.WithZ(TipCheckDepth), Vector3.UnitZ) is { } tip)
            CheckDamage(tip.Collider);
        SetOffThrownBomb(origin, direction, Vector3.Distance(_startPos, _endPos));
    }

    private void CheckDamage(Collider collider)
    {
        if (collider.Tag is Tags.Player or Tags.Enemy)
        {
            if (collider.Node.Find<Character>() is not { } victim) return;
            victim.TakeDamage(damage);
            if (victim is Hero { isDead: true } hero) hero.SetFireEffectActive(true);
        }
        else
        {
            collider.Node.Find<Bomb>()?.Explosion();
        }
    }

    // A bomb in flight is all triggers, which the beam's ray passes through; it goes off as if it had been met.
    private void SetOffThrownBomb(Vector3 origin, Vector3 direction, float length)
    {
        foreach (var hit in World.Physics.RaycastAll(origin, direction, length, _crossed))
        {
            if (hit.Collider.IsTrigger && hit.Collider.Node.Find<Bomb>() is { } bomb)
            {
                bomb.Explosion();
                return;
            }
        }
    }

    private Vector3 Flatten(Vector3 vector) => in2D ? vector.WithZ(0) : vector;
}
