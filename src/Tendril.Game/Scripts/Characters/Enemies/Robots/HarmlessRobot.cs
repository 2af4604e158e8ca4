/*
 * Gives an unarmed robot its patrol and makes it pullable, playing the idle state before the first
 * move.
 */
using Characters.Enemies.EnemyProperties;

namespace Characters.Enemies;

/// <summary>A robot that only patrols, and pipes up when it sets off.</summary>
public abstract class HarmlessRobot : Robot
{
    public Sound[] sfx = [];

    /// <summary>
    /// Bound in OnCreate, so a subclass can use it only after calling base.OnCreate, as RobotWheel
    /// does to set onMoveFinish.
    /// </summary>
    protected MovableProperty _movableProperty = null!;

    public override void CancelActions() => _movableProperty.CancelActions();

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveStart = () => PlayIfVisible(sfx);
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        PlayIdleState();
        _movableProperty.CheckToMove();
    }

    protected virtual void PlayIdleState() => ChangeAnimationState(nameof(AnimationType.Idle));
}
