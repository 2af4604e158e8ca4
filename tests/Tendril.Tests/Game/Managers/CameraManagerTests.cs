/*
 * Tests how CameraManager and HudClearance place and size the main camera, first in a bare
 * TestWorld and then, for the last kill, in a played stage. Where the screen matters, a test sets
 * the display before it calls Follow, which adds the camera rig and gives it a target. FrameStage
 * then applies a stage's CameraLimits, and the test steps long enough for the camera to settle
 * before it reads the lens. Camera.Size is half the height of the view, so 2 * Lens.Size is the
 * whole height.
 */
using Managers;
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Managers;

public sealed class CameraManagerTests : IDisposable
{
    private readonly TestWorld _test = new();

    /// <summary>
    /// Looked up on each use and not stored in a field, because the camera rig is added only later,
    /// by Follow.
    /// </summary>
    private static CameraManager Cameras => CameraManager.Instance;
    private static HudClearance Framing => HudClearance.Instance;
    private static Camera Lens => Camera.Main!;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1920, 5.5f)]
    [InlineData(2340, 6.5f)]
    [InlineData(1440, 5)]
    public void The_size_follows_the_screen_and_the_skill(int height, float size)
    {
        (_test.World.Display.Width, _test.World.Display.Height) = (1080, height);
        Follow(default);
        Assert.Equal(size, Lens.Size);
        Cameras.ChangeMainOrthographicSizeWhenHeroUseSkill();
        _test.StepSeconds(2);
        // The skill draws the view back by a fifth from whatever size the screen gave, for
        // instance from 5.5 to 6.6.
        Assert.Equal(size * 1.2f, Lens.Size, 1e-3f);
    }

    [Theory]
    [InlineData(11.5f, 15.13f, -2.27f)]
    [InlineData(7, 11, -2)]
    [InlineData(12, 11, -1.65f)]
    public void A_stage_not_much_taller_than_the_view_is_held_whole_and_a_taller_one_scrolls(
        float height, float shown, float bottom)
    {
        (_test.World.Display.Width, _test.World.Display.Height) = (1080, 1920);
        Follow(new Vector3(2, 0, 0));
        // The margins take 0.15 + 0.09 = 0.24 of the view, which is usually 11 high here. A stage
        // of 11.5 needs 11.5 / 0.76 = 15.13, with 0.15 of that, 2.27, below the floor. One of 7
        // fits into 11 and is centred, with 2 to spare on either side. One of 12 would need 15.79;
        // it scrolls instead, in the usual 11, with 1.65 below the floor.
        var limits = new CameraLimits { Min = default, Max = new(4, height), BottomShare = 0.15f, TopShare = 0.09f };
        Framing.FrameStage(_test.Spawn().Add(limits), new(2, 0), []);
        _test.StepSeconds(3);
        Assert.Equal(shown, 2 * Lens.Size, 0.01f);

        // The margins are shares of the view: a stage held whole keeps its floor as clear of the bottom as one that
        // scrolls, and one that is short stands in the middle.
        Assert.Equal(bottom, Lens.Node.Position.Y - Lens.HalfExtent.Y, 0.01f);

        Cameras.ChangeMainOrthographicSizeWhenHeroUseSkill();
        _test.StepSeconds(2);
        Assert.Equal(shown * 1.2f, 2 * Lens.Size, 0.02f);
    }

    [Theory]
    [InlineData(7, 1080, 1920, 3.2f, 14.04f)]
    [InlineData(7, 1080, 1440, 3.2f, 11.58f)]
    [InlineData(9, 1080, 2520, 3.2f, 15.2f)]
    [InlineData(9, 1080, 2520, 2.5f, 13.8f)]
    public void A_boss_arena_is_held_whole_across_as_far_as_the_view_may_draw_back(
        float width, int screenWidth, int screenHeight, float drawnBeyond, float shown)
    {
        (_test.World.Display.Width, _test.World.Display.Height) = (screenWidth, screenHeight);
        Follow(new Vector3(1, 0, 0));
        // The arena is 8.8 high. On the 1440 screen the view is 8.8 / 0.76 = 11.58, just what the
        // height and its margins need. On the 2520 screen DrawnBeyond sets the bound: 8.8 + 2 *
        // 3.2 = 15.2, or 8.8 + 2 * 2.5 = 13.8.
        var limits = new CameraLimits
        {
            Min = default,
            Max = new(width, 8.8f),
            SideShare = 0.032f,
            BottomShare = 0.15f,
            TopShare = 0.09f,
            DrawnBeyond = drawnBeyond,
        };
        Framing.FrameStage(_test.Spawn().Add(limits), new(1, 0), [], holdAcross: true);
        _test.StepSeconds(3);
        Assert.Equal(shown, 2 * Lens.Size, 0.01f);

        // Held whole across, the arena stands in the middle; a view that would show past what is drawn holds less.
        if (shown < 13.8f) Assert.Equal(width / 2, Lens.Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(7.5f, 9.35f, 1)]
    [InlineData(8.7f, 9.35f, -1)]
    [InlineData(10.5f, 9.35f, 0)]
    public void A_scrolling_stage_first_shows_what_plays_clear_of_the_hud_or_not_at_all(
        float foot, float usualTop, int closerOrFarther)
    {
        // The usual view at the foot of a tall stage ends at 9.35, and the HUD's row covers its top 0.77.
        (_test.World.Display.Width, _test.World.Display.Height) = (1080, 1920);
        Follow(new Vector3(1, 0, 0));
        var limits = new CameraLimits { Min = default, Max = new(5.5f, 14), BottomShare = 0.15f, TopShare = 0.09f };
        var guard = new Bounds(new(3, foot, 0), new(3.6f, foot + 1, 0));
        Framing.FrameStage(_test.Spawn().Add(limits), new(1, 0), [guard]);
        _test.StepSeconds(3);

        var top = Lens.Node.Position.Y + Lens.Size;
        // The sign is 1 if the view was drawn back, -1 if it came closer and 0 if it stayed.
        // Rounding to two decimals first keeps a tiny remainder of the glide from counting as a
        // change.
        Assert.Equal(closerOrFarther, MathF.Sign(MathF.Round(top - usualTop, 2)));
        // Clear means wholly above the view, or wholly below the HUD's row, whose depth is a share
        // of the view's height and so grows and shrinks with it.
        var isClear = guard.Min.Y > top || guard.Max.Y < top - Framing.hudCover.RowDepth * 2 * Lens.Size;
        Assert.True(isClear, $"The guard is under the row at {top}.");
        // However the size changed, the floor keeps its margin of 15 percent of the new height.
        Assert.Equal(-0.15f * 2 * Lens.Size, Lens.Node.Position.Y - Lens.Size, 0.01f);
    }

    [Fact]
    public void It_cuts_to_a_new_target_then_glides_after_it_within_the_limits()
    {
        var hero = Follow(new Vector3(10, 0, 0));
        Framing.FrameStage(_test.Spawn().Add(new CameraLimits { Min = new(0, 0), Max = new(20, 8) }), default, []);
        // Already exactly on the target: the first placing is a cut, unlike the move that follows.
        Assert.Equal(10, Lens.Node.Position.X);
        hero.Position = new Vector3(19, 7, 0);
        _test.Step();
        // One step covers only part of the 9 units to the hero's new place, which shows a glide
        // and not a second cut.
        Assert.InRange(Lens.Node.Position.X, 10.1f, 12);
        _test.StepSeconds(3);
        Assert.Equal(20, Lens.Node.Position.X + Lens.HalfExtent.X, 1e-3f);
        // The stage is 8 high, less than the view, so the camera stays at its middle although the
        // hero stands at 7.
        Assert.Equal(4, Lens.Node.Position.Y);

        // Both centres lie past the view's right edge at 20. At 20.3 the collider still reaches
        // into view and at 20.6 it no longer does, so its extent counts, not its centre.
        Assert.True(Cameras.CheckObjectIsVisible(_test.Spawn("edge", new(20.3f, 4, 0)).Add(new SphereCollider())));
        Assert.False(Cameras.CheckObjectIsVisible(_test.Spawn("beyond", new(20.6f, 4, 0)).Add(new SphereCollider())));
        Assert.False(Cameras.CheckObjectIsVisible(null));
    }

    [Fact]
    public void The_last_kill_in_a_corner_is_shown_within_the_limits()
    {
        Follow(new Vector3(19.5f, 0, 0));
        Framing.FrameStage(_test.Spawn().Add(new CameraLimits { Min = new(0, 0), Max = new(20, 20) }), default, []);
        Cameras.EnableCmCamera(CmCamera.LastKill);
        _test.StepSeconds(2);
        Assert.Equal(20, Lens.Node.Position.X + Lens.HalfExtent.X, 1e-3f);
        Assert.Equal(0, Lens.Node.Position.Y - Lens.HalfExtent.Y, 1e-3f);
    }

    [Fact]
    public void A_switch_blends_over_its_time()
    {
        Follow(default);
        Cameras.EnableCmCamera(CmCamera.LastKill, 0.2f);
        _test.Step(6);
        // The mean of both sizes after 6 steps marks the half of the 0.2 s; 13 steps in all pass
        // the end.
        Assert.Equal((Cameras.mainCamera.Size + Cameras.lastKillCamera.Size) / 2, Lens.Size, 0.01f);
        _test.Step(7);
        Assert.Equal(Cameras.lastKillCamera.Size, Lens.Size);
    }

    [Fact]
    public void A_shake_lasts_its_game_time_and_ends_an_endless_one()
    {
        Follow(default);
        var rest = Lens.Node.Position;
        _test.World.Clock.Scale = 0.1f;
        Cameras.Shake(1, 0.2f);
        Cameras.Shake(true, 0.5f);
        // At a scale of 0.1, a shake of 0.2 s of game time takes 2 s of stepping: it still runs at
        // 1.9 s and is over at 2.1 s. The endless shake, begun after it, stops with it.
        _test.StepSeconds(1.9f);
        Assert.NotEqual(rest, Lens.Node.Position);
        _test.StepSeconds(0.2f);
        Assert.Equal(rest, Lens.Node.Position);
    }

    private Node Follow(Vector3 position)
    {
        _test.World.Scenes.Add(CameraRig.Build());
        _test.Step();
        var hero = _test.Spawn("hero", position);
        Cameras.SetTarget(hero).Forget();
        // SetTarget is not awaited, so these steps let it take hold before the caller reads the
        // lens.
        _test.Step(3);
        return hero;
    }
}

public sealed class LastKillCameraTests
{
    [Fact]
    public void The_last_kill_switches_to_the_last_kill_camera_which_follows_the_hero_alone()
    {
        using var game = GameDriver.Playing("""
            size: [40, 12]
            hero: { at: [14, 0] }
            enemies: [{ kind: HarmlessEnemy, at: [24, 0], facing: Left, sit: true }]
            """);
        var cameras = CameraManager.Instance;
        game.Enemies.Single().TakeDamage(1);
        game.StepSeconds(1);

        Assert.Equal(CmCamera.LastKill, cameras.currentCmCamera);
        var lens = Camera.Main!;
        // With the hero near 14 in a stage 40 wide, the limits do not push the camera aside, so
        // its X is just the followed position plus the offset.
        Assert.Equal(cameras.lastKillCamera.Follow!.Position.X + cameras.lastKillCamera.Offset.X, lens.Node.Position.X, 0.01f);
        Assert.Equal(cameras.lastKillCamera.Size, lens.Size, 1e-3f);
    }
}
