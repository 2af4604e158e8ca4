using Managers;
using Utils;
using Weapons;

namespace Characters.Enemies;

/// <summary>A ranged enemy's aim: a point that trails the hero, the solver that follows it, and the aim line.</summary>
public sealed class AimTracker
{
    private const float StillHeroRate = 50;
    private const float MovingHeroRate = 10;

    private readonly Enemy _enemy;
    private readonly PointingSolver _solver;
    private readonly Node _tail;
    private readonly Node _tip;
    private readonly Node _muzzle;
    private ProjectileLine? _projectileLine;
    private Tween? _weightTween;

    /// <summary>
    /// Switches the solver off. Shots and the line leave the muzzle, the tip unless another is given, along the way
    /// from <paramref name="tail"/> to the tip.
    /// </summary>
    public AimTracker(Enemy enemy, PointingSolver solver, Node tail, Node tip, Node? muzzle = null)
    {
        (_enemy, _solver, _tail, _tip, _muzzle) = (enemy, solver, tail, tip, muzzle ?? tip);
        solver.Enabled = false;
    }

    public Vector3 Muzzle => _muzzle.Position.WithZ(0);

    /// <summary>The way that the barrel points in the stage's plane.</summary>
    public Vector3 Direction => (_tip.Position - _tail.Position).WithZ(0).Normalized();

    private Node Target => _solver.Target ??= Util.InitAimTarget();

    /// <summary>Puts the aim on a point at once, and turns the enemy to it.</summary>
    public void JumpTo(Vector3 position)
    {
        Target.Position = position;
        _enemy.Flip(_enemy.Node.Position.X >= position.X);
    }

    /// <summary>A frame of tracking: a hero that keeps still is locked on, one that travels is trailed.</summary>
    public void Follow(Vector3 position)
    {
        var isStill = LevelManager.Instance.currentHero.IfExists()?.IsMoving() == false;
        var share = MathF.Min((isStill ? StillHeroRate : MovingHeroRate) * World.Current.Clock.Delta, 1);
        JumpTo(Vector3.Lerp(Target.Position, position, share));
    }

    /// <summary>Switches the solver on and lets it take over.</summary>
    public Tween Raise(float seconds)
    {
        (_solver.Enabled, _solver.Weight) = (true, 0);
        return FadeTo(1, seconds);
    }

    /// <summary>Hands the pose back to the clips; the wait ends when that is done.</summary>
    public Wait Lower(float seconds)
    {
        FadeTo(0, seconds);
        return Wait.Seconds(seconds);
    }

    public void SwitchOff()
    {
        _weightTween?.Kill();
        _solver.Enabled = false;
    }

    /// <summary>
    /// Draws the aim line from the muzzle along the barrel to the first wall, with the line that this aim holds: one
    /// from the pool, taken the first time.
    /// </summary>
    public void DrawProjectTileLine() =>
        (_projectileLine ??= EnemyWeaponManager.Instance.GetReadyProjectileLine()).DrawToWall(Muzzle, Direction);

    // The line is let go of as well, since the pool may hand it to another enemy.
    public void ClearLine()
    {
        _projectileLine?.Clear();
        _projectileLine = null;
    }

    /// <summary>Sends a shot along the barrel as it is posed now.</summary>
    public void Fire(Bullet bullet)
    {
        bullet.SetDamage(_enemy, _enemy.damage);
        bullet.Shoot(Muzzle.XY(), Direction.XY());
    }

    private Tween FadeTo(float weight, float seconds)
    {
        _weightTween?.Kill();
        return _weightTween = _enemy.Node.Tween(_solver.Weight, weight, seconds, value => _solver.Weight = value);
    }
}
