using Characters.Enemies;
using Managers;
using Tendril.Playtest.Driving;
using Ui.Boss;

namespace Tendril.Tests.Game.Enemies;

public sealed class BossTests
{
    public static TheoryData<int> Arenas => [5, 10, 15, 20, 25, 30];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Each_hit_drains_one_segment_and_the_last_wins_the_stage(int stage)
    {
        using var game = BossFight.Start(stage);
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        var joints = boss.Node.FindAllBelow<Joint>();

        for (var left = boss.bossProperty.hp; left > 0; left--)
        {
            Assert.Equal((left, false), (boss.bossProperty.CurrentHp, GameManager.Instance.finishLevel));
            Assert.Equal(left, boss.Node.FindAllBelow<BossHpItem>().Count(segment => segment.IsActive()));
            Assert.All(joints, joint => Assert.True(joint.Exists()));
            BossFight.Hit(game, boss);
        }

        Assert.Equal(stage + 1, Vars.game_CurrentLevelId.Value);
    }

    [Theory]
    [InlineData(5, 6, 1.6f)]
    [InlineData(10, 3, 0)]
    [InlineData(15, 6, 0.9f)]
    [InlineData(20, 0, 2.9f)]
    [InlineData(25, 0, 1)]
    [InlineData(30, 6, 2)]
    public void A_hero_who_waits_in_the_wrong_place_is_killed_after_a_full_timer(int stage, float x, float y)
    {
        using var game = BossFight.Start(stage);
        var (boss, fullest) = (game.Enemies.OfType<BossEnemy>().Single(), 0f);
        game.Stepped += () => fullest = MathF.Max(fullest, boss.bossProperty.countDownImage.FillAmount);

        BossFight.GoTo(game, new Vector3(x, y, 0));
        game.StepUntil(() => game.Hero.isDead, seconds: 60);

        Assert.InRange(fullest, 0.9f, 1);
    }

    [Theory]
    [InlineData(10, "Stun", "Wind Up", 3)]
    [InlineData(15, "Aim", "Loading", 1.458)]
    [InlineData(25, "Shoot", "Finish Shoot", 2)]
    [InlineData(30, "Hold", "Attack", 1.5)]
    public void A_cycle_keeps_its_time(int stage, string from, string to, double seconds)
    {
        using var game = GameDriver.Start(new GameSetup { Record = new() { CurrentLevelId = stage } });
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        game.StepUntil(() => boss.CurrentAnimationState == from, seconds: 30);
        var start = game.World.Clock.Time + (boss is VorarErudar ? boss.Animator.Current.Length : 0);

        game.StepUntil(() => boss.CurrentAnimationState == to);

        Assert.Equal(seconds, game.World.Clock.Time - start, 0.05);
    }

    [Fact]
    public void A_speared_hero_can_be_revived_before_it_is_let_go()
    {
        using var game = BossFight.Start(30);
        BossFight.GoTo(game, new Vector3(6, 2, 0));
        game.StepUntil(() => game.Hero.isDead, seconds: 60);

        game.Tap("Revive");
        game.WatchAd();
        game.StepSeconds(3);

        Assert.False(game.Hero.isDead);
    }
}
