/*
 * Checks the two skill buttons: when they are offered, how a charge is spent, counted down and
 * refilled by an ad, and when a use is reported. Most tests play SkillDrill's room, tap a button
 * by name or call the manager directly, and read charges from Vars and the visible state from the
 * button. The last test starts the game itself, because its ad service has to be in place before
 * loading begins.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Ads;
using Tendril.Tests.Game.Flow;

namespace Tendril.Tests.Game.Allies;

public sealed class SkillButtonTests
{
    [Theory]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, true, false)]
    [InlineData(6, true, true, true)]
    [InlineData(6, false, true, false)]
    public void Each_is_offered_from_its_stage_on(int stage, bool hasAlly, bool buff, bool teamUp)
    {
        // Null leaves the choice of room to the drill, whereas the plain room has no ally. Without
        // one the team-up stays hidden even at stage 6, while the buff is still offered.
        using var game = SkillDrill.Playing(hasAlly ? null : Drill.Room("1, 0", PlaceType.Ground), stage);
        var skills = HeroSkillManager.Instance;
        Assert.Equal((buff, teamUp), (skills.buffStrengthButton.Node.IsLive, skills.teamUpButton.Node.IsLive));
    }

    [Theory]
    [InlineData("TeamUp", 40)]
    [InlineData("BuffStrength", 30)]
    public void A_charge_is_spent_and_runs_out_and_an_ad_refills_it_for_good(string name, float seconds)
    {
        using var game = SkillDrill.Playing();
        var skills = HeroSkillManager.Instance;
        var (button, charges) = name == "TeamUp"
            ? (skills.teamUpButton, Vars.skill_TeamUpCount)
            : (skills.buffStrengthButton, Vars.skill_StrengthBuffCount);
        // Both are taken before the first tap: the requests to count ads from there on, the
        // position to show later that no tap made the hero leap.
        var (requests, start) = (game.Watch(Events.event_RewardedAdsShow), game.Hero.Node.Position);

        game.Tap(name);
        var pressed = game.World.Clock.Time;
        game.StepSeconds(15);
        // The countdown is still running, so this tap must neither spend anything nor ask for an
        // ad.
        game.Tap(name);
        Assert.Equal((0, 0), (charges.Value, requests.Count));
        game.StepUntil(() => button.countDownImage.FillAmount == 0, 60);
        // The countdown is timed from the tap, so the 15 seconds already stepped count towards it.
        Assert.Equal(seconds, game.World.Clock.Time - pressed, 0.1);
        Assert.True(button.adRewardedIcon.Node.IsLive && !button.countContainerImage.Node.IsLive);
        Assert.Equal("+2", button.adRewardedText.Text);

        // With the countdown over and no charge left, the same button now asks for an ad.
        game.Tap(name);
        game.WatchAd();
        game.StepSeconds(1);
        // The reward only adds charges. It doesn't start the skill, so the countdown stays at
        // zero.
        Assert.Equal((2, "2", 0), (charges.Value, button.countText.Text, button.countDownImage.FillAmount));
        Assert.Equal(start, game.Hero.Node.Position);
        var saved = game.Folder.Saved();
        // The refill must be in the saved data, not only in the running game.
        Assert.Equal(2, name == "TeamUp" ? saved.TeamUpCount : saved.StrengthBuffCount);
    }

    [Theory]
    [InlineData("TeamUp", "team_up")]
    [InlineData("BuffStrength", "buff_strength")]
    public void A_use_is_reported_once_the_skill_has_begun(string button, string name)
    {
        using var game = SkillDrill.Playing();
        // It stays null if nothing is reported, and the final assertion fails on null as it does
        // on false.
        bool? hasBegun = null;
        game.World.Log.Written += entry =>
        {
            if (!entry.Text.StartsWith($"LogEventUseSkill: name={name},")) return;

            // The team-up's opening guards the hero while the ally comes in.
            hasBegun = name == "team_up" ? game.Hero.invulnerable : !game.Hero.availableToBuffStrength;
        };
        // Neither sign may be there beforehand, or finding it in the report would prove nothing.
        Assert.False(game.Hero.invulnerable || !game.Hero.availableToBuffStrength);

        game.Tap(button);
        Assert.True(hasBegun);
    }

    [Fact]
    public void In_the_frame_that_the_team_up_ends_the_buffs_countdown_stands_still()
    {
        // The buff's stabs can't reach the bystander, so the stage runs on after both skills.
        using var game = SkillDrill.Playing();
        var skills = HeroSkillManager.Instance;
        // The team-up counts down for 40 seconds, so the buff needs a longer time to be still
        // running when it ends.
        skills.buffStrengthTime = 60;
        skills.BuffStrength();
        skills.TeamUp();
        var (buff, teamUp) = (skills.buffStrengthButton.countDownImage, skills.teamUpButton.countDownImage);

        var before = buff.FillAmount;
        // The frame limit keeps a countdown that never ends from hanging the test.
        for (var frame = 0; frame < 3000 && teamUp.FillAmount > 0; frame++)
        {
            // Read before each step, this ends up as the buff's fill just before the frame in
            // which the team-up reached zero.
            before = buff.FillAmount;
            game.Step();
        }

        Assert.Equal((0f, before), (teamUp.FillAmount, buff.FillAmount));
        game.Step();
        // After about 40 of its 60 seconds the buff has a third left, hence the lower bound of
        // 0.3. The upper one demands that it moves again in the very next frame.
        Assert.InRange(buff.FillAmount, 0.3f, before - 1e-5f);
    }

    [Fact]
    public void The_buff_is_kept_while_the_hero_attacks()
    {
        // A punch, whose steps hold the buff off until the fist flies.
        using var game = SkillDrill.Playing(
            Drill.Room("1, 0", PlaceType.Ground, "kind: HarmlessEnemy, at: [4.3, 3.5]", "4.2, 3, 6, 3.5"));
        game.AimAt(game.Enemies[0].chest.Position);
        // The tap comes while the attack is under way, and the charge must not be spent.
        game.Tap("BuffStrength");
        Assert.Equal(1, Vars.skill_StrengthBuffCount.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_charge_it_offers_an_ad_that_loaded_behind_the_loading_screen_or_else_shows_the_loading_mark(
        bool adFails)
    {
        // Without any load time the ad is ready, or has failed, before play begins.
        var ads = new HouseAds { LoadTime = 0, FailsToLoad = adFails };
        using var game = GameDriver.Start(new GameSetup
        {
            Stage = SkillDrill.Room(),
            Record = new GameData { CloseTutorial = true, CurrentLevelId = 6, TeamUpCount = 0 },
            Services = new GameServices { Ads = ads },
        });
        game.Play();
        var button = HeroSkillManager.Instance.teamUpButton;
        // An ad on offer shows its icon and reward text; a failed one shows the loading mark and
        // the plain ad text instead. The charge counter is hidden either way.
        Assert.Equal(
            (!adFails, !adFails, adFails, adFails, false),
            (button.adRewardedIcon.Node.IsLive, button.adRewardedText.Node.IsLive, button.loadingAdsImage.Node.IsLive,
                button.adText.Node.IsLive, button.countContainerImage.Node.IsLive));
    }
}
