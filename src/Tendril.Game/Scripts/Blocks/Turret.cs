/*
 * Sets up the turret, arms it and wrecks it, while the other half of the class does the aiming and
 * firing. OnCreate records the barrel's rest and recoil positions and sizes the trigger, then
 * OnStart places the aim point and draws the circle. The hero's entry stores it in _hero, and from
 * then on OnFrame hands it to Watch. Destroy sets _destroy, which ends that loop for good.
 */
using Characters;
using Managers;
using Tentacles;
using Utils;
using Weapons;

namespace Blocks;

/// <summary>A gun of the stage. The hero arms it by entering its range and destroys it by touch or stab.</summary>
public sealed partial class Turret : DamageZone, IStabbable
{
    private const int LineRendererNumPoints = 50;
    private const float PropForce = 30;
    private const float PropLifetime = 5;

    private static readonly Vector2 _offSetChange = new(-0.5f, 0);

    public float range = 1;
    public required Node center;
    public required Collider mainCollider;
    public required SphereCollider rangeCollider;

    /// <summary>The range circle.</summary>
    public required LineRenderer lineRenderer;

    public required Material redRangeMaterial;
    public required Material greenRangeMaterial;

    private List<EnemyWeapon> _props = [];
    /// <summary>
    /// Null until the hero first enters the range, so SetActive(true) alone starts no watching
    /// before that.
    /// </summary>
    private Hero? _hero;

    /// <summary>Armed by the hero's entry into its range; only a stage's own switch disarms it.</summary>
    private bool _active;

    private bool _destroy;

    /// <summary>Bound to entries into the turret's body.</summary>
    public void OnMainTriggerEnter(Collider col)
    {
        if (col.Tag == Tags.Player) Destroy();
    }

    public void OnStab(Vector3 direction) => Destroy();

    public Vector3 GetTarget() => center.Position;

    public bool IsAvailable() => !_destroy && CameraManager.Instance.CheckObjectIsVisible(mainCollider);

    public int GetOrder() => 3;

    public void SetActive(bool val) => _active = val;

    /// <summary>Wrecks the turret, once; its mount stays in the stage.</summary>
    public new void Destroy()
    {
        // A touch and a stab can both get here, and the flag lets the sound, the blood and the
        // drops happen once. The method hides an inherited one, so a call through a base type
        // doesn't run it.
        if (_destroy) return;
        (_destroy, _hero) = (true, null);
        CancelActions();
        ClearProjectileLine();
        lineRenderer.Points.Clear();
        lineRenderer.Enabled = barrelContainer.Active = false;
        SoundManager.Instance.PlaySfx(Sfx.RobotEnemyDead);
        VfxManager.Instance.GetEffect(center.Position, EffectType.RobotBlood);
        foreach (var prop in _props)
        {
            prop.Drop(center.Position, PropForce);
            Util.ScaleDelay(prop.Node, Vector3.Zero, PropLifetime);
        }
    }

    protected override bool IsAvailableWhenTrigger(Collider col) =>
        col.Tag == Tags.Player && !GameManager.Instance.finishLevel;

    protected override void HandleDamageTriggerCollider(Collider col)
    {
        // No damage is dealt here. The hero stays stored after it leaves the range, so
        // CheckToAttack measures the distance again each frame.
        if (col.Node.Find<Hero>() is { } hero) (_hero, _active) = (hero, true);
    }

    protected override void OnCreate()
    {
        _barrelPos = barrel.LocalPosition;
        // The recoil runs along the barrel's local X: a rest position of 0.4 gives 0.25.
        _barrelAttackPos = _barrelPos - Vector3.UnitX * RecoilDistance;
        _props = Node.FindAllBelow<EnemyWeapon>();
        (rangeCollider.Radius, rangeCollider.Center) = (range, center.LocalPosition);
        // Starts the pause as already served, so the first detection need not wait for it.
        _attackCountDownTimer = attackCountDown;
        _prepareLength = prepareSfx.Length;
    }

    protected override void OnStart()
    {
        _target = Util.InitAimTarget();
        _target.Position = tipPoint.Position;
        SetRangeLineColor(red: false);
        Draw();
    }

    protected override void OnFrame()
    {
        if (_destroy) return;
        lineRenderer.OwnMaterial.TextureOffset += _offSetChange * Clock.Delta;
        if (_active && _hero is not null) Watch(_hero);
    }

    private void SetRangeLineColor(bool red) => lineRenderer.Material = red ? redRangeMaterial : greenRangeMaterial;

    private void Draw()
    {
        lineRenderer.Points.Clear();
        // Fifty steps of 7.2 degrees give 51 points, the last on top of the first, which closes
        // the circle. It is drawn once, so a later change of range alters the check but not the
        // circle.
        for (var i = 0; i <= LineRendererNumPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / LineRendererNumPoints);
            lineRenderer.Points.Add(center.Position + (center.Right * cos + center.Up * sin) * range);
        }
    }
}
