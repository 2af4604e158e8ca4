/*
 * Ties the carried props to the robot at creation and lets them fall on death, with the patrol
 * left to HarmlessRobot.
 */
using Weapons;

namespace Characters.Enemies;

/// <summary>A harmless robot that carries things, and drops them when it dies.</summary>
public sealed class RobotWaiter : HarmlessRobot
{
    /// <summary>
    /// Entries may be null; both loops skip them.
    /// </summary>
    public EnemyWeapon?[] props = [];

    public override IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Shoulder_R", "Head_R"];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var prop in props) prop?.SetEnemy(this);
    }

    protected override void OnDead()
    {
        base.OnDead();
        DropProps();
    }

    private void DropProps()
    {
        foreach (var prop in props) prop.IfExists()?.Drop(EnemyWeapon.DefaultDropForce);
    }
}
