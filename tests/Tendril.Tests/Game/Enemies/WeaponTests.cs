using Characters.Enemies;
using Tendril.Playtest.Driving;
using Weapons;

namespace Tendril.Tests.Game.Enemies;

public sealed class WeaponTests
{
    // The clip that stops the barrel never comes once its holder has fallen.
    [Fact]
    public void A_minigun_dropped_while_its_barrel_spins_lies_still()
    {
        using var game = FacingAMinigunGuard(hitPoints: 3);
        var guard = game.Enemies[0];
        var barrel = ((Minigun)guard.enemyWeapon!).barrelMeshRenderer.Node;
        var turned = barrel.LocalRotation;
        game.StepUntil(() => barrel.LocalRotation != turned, 10);

        guard.SetDead();
        game.Step();
        var dropped = barrel.LocalRotation;
        game.StepSeconds(1);

        Assert.Equal(dropped, barrel.LocalRotation);
    }

    // The burst heats the gun halfway through, and the fanning of the reload cools it before he patrols again.
    [Fact]
    public void A_minigun_guard_cools_his_gun_while_he_reloads()
    {
        using var game = FacingAMinigunGuard(hitPoints: 30);
        var guard = (MinigunEnemy)game.Enemies[0];
        var barrels = ((Minigun)guard.enemyWeapon!).barrelMeshRenderer;
        bool IsHot() => guard.skinRenderer.Materials.Contains(guard.overheatMaterial);

        game.StepUntil(IsHot, 10);
        Assert.Same(guard.overheatMaterial, barrels.Material);
        game.StepUntil(() => guard.CurrentAnimationState == "Finish", 10);

        Assert.False(IsHot());
        Assert.Same(guard.normalMaterial, barrels.Material);
    }

    private static GameDriver FacingAMinigunGuard(float hitPoints) => GameDriver.Playing(
        Drill.Room("1, 0", PlaceType.Ground, "kind: MinigunEnemy, at: [4, 0], facing: Left"),
        new GameData { Hp = hitPoints, CurrentHp = hitPoints });
}
