/*
 * Checks what lives and ends with nodes and scenes: the creation, start and destruction of
 * components, the fate of tweens, waits and listeners, scene loading, reparenting and pointer
 * input. Most tests log words into _steps, through Recorder, RunAfter or callbacks, and compare
 * the whole list, so order counts as well as presence.
 */
namespace Tendril.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ATemplateIsCreatedWholeOnlyOnceItIsLive()
    {
        var root = new Node("root");
        root.Add(new Recorder(_steps));
        root.AddChild("part").Add(new Recorder(_steps));
        var hidden = root.AddChild(new Node("hidden") { Active = false });
        hidden.Add(new Recorder(_steps));
        // Nothing is created while the tree is outside a live scene.
        Assert.Empty(_steps);

        _test.World.Scenes.Add(root);
        // Children are created before their parents, and the inactive node is passed over.
        Assert.Equal(["create part", "create root"], _steps);

        hidden.Active = true;
        _test.Step();
        // Starts wait for the step and follow the order of creation, so the late node starts last.
        Assert.Equal(["create hidden", "start part", "start root", "start hidden"], _steps.Skip(2));
    }

    [Fact]
    public void ADestroyedNodeIsGoneAtOnceAndTakesItsTweensWaitsAndListeners()
    {
        var (stage, gameEvent) = (_test.Spawn(), new GameEvent());
        var owner = stage.AddChild("child").Add(new Recorder(_steps));
        _test.Step();
        _steps.Clear();
        // A tween, a listener and a wait are all left pending on the child, and then its parent is
        // destroyed.
        owner.Node.MoveTo(Vector3.One, 0.1f).OnComplete(() => _steps.Add("tween"));
        owner.Node.Listen(gameEvent, () => _steps.Add("event"));
        RunAfter(owner, 0.1f, "wait").Forget();

        stage.Destroy();
        // The node is gone before any step has run.
        Assert.False(owner.Exists());
        gameEvent.Raise();
        _test.StepSeconds(1);
        Assert.Equal(["destroy child"], _steps);
    }

    [Fact]
    public void SwitchingOffStopsRoutinesButNotTweensOrWaits()
    {
        // This recorder gets a list of its own, which keeps its entries out of _steps.
        var owner = _test.Spawn().Add(new Recorder([]));
        owner.StartRoutine(Routine());
        owner.Node.MoveTo(Vector3.One, 0.2f).OnComplete(() => _steps.Add("tween"));
        RunAfter(owner, 0.1f, "wait").Forget();

        // The first switch-off ends the routine for good, and switching on again does not bring it
        // back. Had it survived, "routine" would be logged within the 1.15 seconds that follow.
        owner.Node.Active = false;
        owner.Node.Active = true;
        owner.Node.Active = false;
        // The wait of 0.1 seconds runs out in this stretch, while the node is off.
        _test.StepSeconds(0.15f);
        owner.Node.Active = true;
        _test.StepSeconds(1);
        Assert.Equal(["wait", "tween"], _steps);

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(0.5f);
            _steps.Add("routine");
        }
    }

    /// <summary>
    /// A frame is a sixtieth of a second, so 0.2 seconds take 12 frames at full speed and 120 at a
    /// tenth of it.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(0.1f, 120)]
    public void WaitsStretchWithTheTimeScaleAndContinueInTheOrderTheyBegan(float scale, int frames)
    {
        var owner = _test.Spawn().Add(new Recorder([]));
        var actions = new RenewableCancellation();
        _test.World.Clock.Scale = scale;
        RunAfter(owner, 0.2f, "first").Forget();
        RunAfter(owner, 0.1f, "cancelled", actions.Token).Forget();
        // The token is read anew after this call, so "second" is not cancelled along with the job
        // before it.
        actions.CancelAndRenew();
        RunAfter(owner, 0.2f, "second", actions.Token).Forget();

        _test.Step(frames - 1);
        Assert.Empty(_steps);
        _test.Step();
        Assert.Equal(["first", "second"], _steps);
    }

    [Fact]
    public void AFailureOfAForgottenJobIsLoggedOnceAndTheFrameGoesOn()
    {
        var owner = _test.Spawn().Add(new Recorder([]));
        // The exception passes from Inner through Outer, yet it must be logged only once.
        Outer().Forget();
        RunAfter(owner, 0, "later").Forget();

        _test.World.Step();
        Assert.Contains("planted", Assert.Single(_test.Log, entry => entry.Level == LogLevel.Fault).Text);
        Assert.Equal(["later"], _steps);

        async Job Outer() => await Inner();

        async Job Inner()
        {
            await owner.After(0);
            throw new InvalidOperationException("planted");
        }
    }

    [Fact]
    public void ASceneIsHeldUntilAllowedAndOnlyKeptNodesOutliveTheOldOne()
    {
        var (old, kept, scenes) = (_test.Spawn(), _test.Spawn(), _test.World.Scenes);
        scenes.KeepAcrossScenes(kept);
        _test.World.Templates.Register("Next", () => new Node("next"));
        var load = scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        // The load stays unfinished and the old scene alive for as long as activation is withheld.
        _test.Step(5);
        Assert.True(old.Exists() && !load.IsDone);

        load.AllowActivation = true;
        _test.Step();
        Assert.True(load.IsDone && kept.IsLive && !old.Exists());
    }

    [Fact]
    public void MovingUnderAnotherParentKeepsTheWorldPose()
    {
        var (hand, thing) = (_test.Spawn(position: new(1, 2, 3)), _test.Spawn(position: new(4, 0, 0)));
        (hand.Angles, hand.LocalScale, thing.Angles) = (new(20, 90, -40), new(2), new(10, -90, 30));

        thing.MoveUnder(hand);
        Assert.True(Vector3.Distance(new(4, 0, 0), thing.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, -90, 30), thing.Angles) < 1e-2f);
        // The hand is scaled by 2, so a world scale of 1 means that the thing's local scale was
        // halved.
        Assert.Equal(Vector3.One, thing.Scale);
    }

    [Fact]
    public void ATapShorterThanAFrameIsSeenAsAPressAndThenARelease()
    {
        var pointer = _test.World.Pointer;
        pointer.Post(PointerAction.Press, Vector2.One);
        // Both actions arrive before the same step, so the release has to be held over to the next
        // one, or the press would be missed.
        pointer.Post(PointerAction.Release, Vector2.One);

        _test.Step();
        Assert.True(pointer is { WasPressed: true, IsHeld: true, WasReleased: false });
        _test.Step();
        Assert.True(pointer is { WasPressed: false, IsHeld: false, WasReleased: true });
    }

    private async Job RunAfter(Component owner, float seconds, string step, CancellationToken token = default)
    {
        await owner.After(seconds, token);
        // Reached only if the wait runs its course; cancelling it or destroying the owner leaves
        // the word out of the list.
        _steps.Add(step);
    }

    private sealed class Recorder(List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add($"create {Node.Name}");

        protected override void OnStart() => steps.Add($"start {Node.Name}");

        protected override void OnDestroy() => steps.Add($"destroy {Node.Name}");
    }
}
