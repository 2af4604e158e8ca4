/*
 * Checks the hero preview: which animations a skin plays when shown or unlocked, and that zoom,
 * shake, effects, sounds and lighting are cleaned up afterwards. The constructor switches the
 * preview on in a freshly started game, and Dispose ends it. Tests call the preview directly and
 * step the game, often through StatesOver, which lists the animator's states in order. Whether the
 * model may be turned, allowRotate, tells if a sequence is still running when the state's name
 * alone does not.
 */
using Blocks;
using Characters;
using Characters.Skins;
using Managers;
using Tendril.Content.Data;
using Tendril.Content.Sounds;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Skins;

public sealed class PreviewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the preview is
    /// switched on. xUnit builds a new instance for each case, so rows don't share a game.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(new GameSetup());

    public PreviewTests() => Preview.SetActive(true);

    private static HeroPreview Preview => CharacterManager.Instance.heroPreview;
    /// <summary>
    /// Inactive nodes are searched too, so the state can be read even while the animator's node is
    /// off.
    /// </summary>
    private static string State => Preview.Node.FindBelow<Animator>(includeInactive: true)!.Current.Name;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Owning a skin changes its show: skin 9 only idles while locked, but goes on to Prepare and
    /// Unlock once owned. For skin 7 the unlock plays even when it isn't owned, and skin 8 stays
    /// idle though it is.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Ground Idle")]
    [InlineData(7, false, "Idle 7, Unlock 7")]
    [InlineData(8, true, "Idle 8")]
    [InlineData(9, false, "Idle 9")]
    [InlineData(9, true, "Idle 9, Prepare 9, Unlock 9")]
    [InlineData(12, false, "Show Up 12, Idle 12")]
    [InlineData(15, true, "Show Up 15, Idle 15, Unlock 15, Idle 15")]
    public void AShowDependsOnTheSkinAndOnOwningIt(int id, bool isOwned, string states)
    {
        // The skin has to be unlocked before it is shown, because the show depends on whether it
        // is owned.
        if (isOwned) CharacterManager.Instance.UnlockHeroSkin(id);
        Preview.ShowSkin(id);
        Assert.Equal(states, StatesOver(seconds: 8));
        Assert.True(Preview.allowRotate);
    }

    [Theory]
    [InlineData(2, "Ground Idle, Roar, Ground Idle")]
    [InlineData(7, "Idle 7, Unlock 7")]
    [InlineData(8, "Idle 8")]
    [InlineData(10, "Idle 10, Prepare 10, Unlock 10")]
    [InlineData(11, "Idle 11, Prepare 11, Unlock 11")]
    [InlineData(13, "Show Up 13, Unlock 13, Idle 13")]
    [InlineData(14, "Show Up 14, Unlock 14, Idle 14")]
    public void AnUnlockCutsTheShowShortAndPlaysTheSkinsOwnSequence(int id, string states)
    {
        Preview.ShowSkin(id);
        // Called before a single frame has passed, so the show is cut at its very start. Skin 13
        // still lists Show Up first, then goes straight to Unlock without the idle between.
        Preview.PlayUnlockSkinAnimation();
        Assert.Equal(states, StatesOver(seconds: 5));
        Assert.True(Preview.allowRotate);
    }

    [Theory]
    [InlineData(540, 1.1f)]
    [InlineData(720, 0.7f)]
    [InlineData(800, 1.2f)]
    public void TheEmblemZoomsByTheScreensShapeAndAnotherSkinPutsItAway(int width, float zoomed)
    {
        // Only the width changes, so the rows vary the shape of the screen. The zoom doesn't
        // simply grow with it: 720 gives 0.7, while 540 and 800 give 1.1 and 1.2.
        _game.World.Display.Width = width;
        var emblem = Preview.Node.Get<TarvoSkin>();
        var camera = emblem.previewCamera;
        var (initial, farthest) = (camera.Size, camera.Size);
        CharacterManager.Instance.UnlockHeroSkin(emblem.heroSkin.id);
        Preview.ShowSkin(emblem.heroSkin.id);
        // Keeps the size farthest from the start seen so far and waits until it is the expected
        // one. Distance is used because the zoom may go below or above the initial size.
        _game.StepUntil(() => MathF.Abs((farthest = Farther(farthest, camera.Size)) - zoomed) < 1e-4f, 10, $"the emblem's zoom, not {farthest} from {initial}");

        // Changes the skin while the emblem's show is under way. The camera must be back at once
        // and still be there a second later, which a zoom left running would spoil.
        Preview.ShowSkin(1);

        Assert.Equal((initial, false), (camera.Size, emblem.tarvoLogoAnimator.Node.Active));
        _game.StepSeconds(1);
        Assert.Equal(initial, camera.Size);

        float Farther(float a, float b) => MathF.Abs(b - initial) > MathF.Abs(a - initial) ? b : a;
    }

    [Fact]
    public void ADroneWithoutAClipStaysShownInsteadOfFailing()
    {
        // The node starts inactive, so finding it active proves that the call switched it on and,
        // with no clip to play, did not hide it again.
        var drone = _game.World.Scenes.Root.AddChild(new Node("Drone") { Active = false }).Add(new Drone());
        drone.PlayAndHide().Forget();
        _game.StepSeconds(1);
        Assert.True(drone.Node.Active);
    }

    [Fact]
    public void NoSkinLeavesAnythingBehindForTheNext()
    {
        Preview.ShowSkin(1);
        // The renderers seen with skin 1 are the baseline. Each skin is shown and unlocked, both
        // cut short, and the return to skin 1 must give the same list again.
        var plain = Showing();
        foreach (var skin in HeroSkins.All)
        {
            Preview.ShowSkin(skin.Id);
            _game.StepSeconds(1.2f);
            Preview.PlayUnlockSkinAnimation();
            _game.StepSeconds(1.4f);
            Preview.ShowSkin(1, strict: true);

            // A roar that the change of skin cuts into lets its spray fall; nothing else stays.
            _game.StepSeconds(1.5f);
            Assert.Equal(plain, Showing());
        }

        static List<Renderer> Showing() =>
            [.. Preview.Node.FindAllBelow<Renderer>().Where(part => part is not ParticleEffect { IsPlaying: false })];
    }

    [Fact]
    public void OnlyAStrictCallReplaysAnEntranceAndItCannotBeTurned()
    {
        Preview.ShowSkin(12);
        _game.StepSeconds(2);
        // Asking again for the skin already shown changes nothing, and neither does the id 999,
        // even when strict. Only the strict call for skin 12 starts its entrance again, and
        // turning is off while that plays.
        Preview.ShowSkin(12);
        Preview.ShowSkin(999, strict: true);
        Assert.Equal(("Idle 12", true), (State, Preview.allowRotate));
        Preview.ShowSkin(12, strict: true);
        Assert.Equal(("Show Up 12", false), (State, Preview.allowRotate));
    }

    [Fact]
    public void TheUpgradeScreenSlingsTheGuitarAndLetsARunningSequenceFinish()
    {
        // The assignment inside the call sets the current skin to 9 and passes the same id on to
        // be unlocked.
        CharacterManager.Instance.UnlockHeroSkin(Vars.game_CurrentSkinId.Value = 9);
        Preview.ShowSkin(9);
        Assert.Equal([HeroPropShowType.All, HeroPropShowType.ShopSkin], Worn());
        // Lets skin 9's own sequence finish, so that opening the upgrade screen next goes straight
        // to Ground Idle.
        _game.StepSeconds(8);
        Preview.OnUpgradeStatShow();
        Assert.Equal([HeroPropShowType.All, HeroPropShowType.UpgradeStat], Worn());
        Assert.Equal("Ground Idle", StatesOver(seconds: 1));

        Preview.PlayLevelUpAnimation();
        _game.StepSeconds(0.5f);
        // Opening the screen again during the level-up must not end it. The state already reads
        // Ground Idle, so the blocked turning is the sign that the sequence is still running.
        Preview.OnUpgradeStatShow();
        Assert.Equal(("Ground Idle", false), (State, Preview.allowRotate));
        _game.StepSeconds(3);
        Assert.True(Preview.allowRotate);

        Preview.PlayUpgradeStatAnimation();
        Assert.Equal("Upgrade Stat, Ground Idle", StatesOver(seconds: 2));

        static IEnumerable<HeroPropShowType> Worn() => Preview.Node.FindAllBelow<HeroDecor>().Select(d => d.showType);
    }

    [Fact]
    public void AStatRaisedInTheMiddleOfALevelUpPutsOutItsEffect()
    {
        Preview.PlayLevelUpAnimation();
        _game.StepSeconds(0.5f);
        Assert.True(Preview.upgradeEffect.Node.Active);
        Preview.PlayUpgradeStatAnimation();
        // The raised stat interrupts the level-up 0.5 s in, so the effect can't rely on the
        // level-up's own ending to be switched off.
        _game.StepSeconds(3);
        Assert.False(Preview.upgradeEffect.Node.Active);
    }

    /// <summary>
    /// The explosion in skin 15's show is heard only when the 3D model is chosen and the preview is
    /// open; either one missing keeps it silent.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void AShowIsHeardOnlyWhileTheModelIsSeen(bool showsModel, bool isOpen, bool isHeard)
    {
        Vars.var_ShopShow3DModel.Value = showsModel;
        Preview.ShowSkin(15);
        Preview.SetActive(isOpen);
        _game.StepSeconds(2);
        var played = World.Current.Shared<Mixer>().Played;
        Assert.Equal(isHeard, played.Any(sound => WorldSounds.Explosion.Contains(sound.Sound)));
    }

    [Fact]
    public void TheEmblemsZoomAndShakeAndTheShadowDistanceAreAllPutBack()
    {
        var camera = Preview.capturePreviewObject.previewCamera;
        var (size, place) = (camera.Size, Preview.Node.LocalPosition);
        Preview.ShowSkin(15);
        Preview.PlayUnlockSkinAnimation();
        // Waits for the first frame of the shake, the moment when the model is out of place and
        // the camera is zoomed to 1.1. Two seconds later both must be back.
        _game.StepUntil(() => Preview.Node.Get<ShakeObject>().shakeDuration > 0);
        Assert.NotEqual(place, Preview.Node.LocalPosition);
        Assert.Equal(1.1f, camera.Size, 0.001f);
        _game.StepSeconds(2);
        Assert.Equal(size, camera.Size, 0.001f);
        Assert.Equal(place, Preview.Node.LocalPosition);
        Preview.SetActive(false);
        // A new Lighting holds the default shadow distance, which the shared one must have again
        // once the preview is off.
        Assert.Equal(new Lighting().ShadowDistance, World.Current.Shared<Lighting>().ShadowDistance);
    }

    /// <summary>
    /// Steps frame by frame and notes a state only when it differs from the last one noted. The
    /// state before the first step is included, so a sequence that starts at once isn't missed, and
    /// a return to an earlier state is listed again.
    /// </summary>
    private string StatesOver(float seconds)
    {
        var states = new List<string> { State };
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            _game.Step();
            if (State != states[^1]) states.Add(State);
        }

        return string.Join(", ", states);
    }
}
