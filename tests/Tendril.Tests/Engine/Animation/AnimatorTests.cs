/*
 * Plays small clips on a standard humanoid and checks events, fades, held poses and the turn to
 * the viewer. The constructor builds the rig and the animator and has each named event add its
 * name to _raised. Tests then start a state with CrossFade, step the world and read that list or
 * the bones. The class belongs to the allocation collection because one test compares exact byte
 * counts.
 */
namespace Tendril.Tests.Engine.Animation;

[Collection(CountsAllocations.Name)]
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Still comes first and is the state the animator is in before any CrossFade. The lengths
    /// matter to the tests: Still lasts 2 seconds, Beat 0.25, Swell and Bow 1.
    /// </summary>
    private const string Clips = """
        clips:
          Still: { loop: true, 0: rest, 2: rest }
          Beat: { loop: true, 0: { Head: 0, event: Start }, 0.1: { event: Middle }, 0.25: { Head: 9, event: End } }
          Swell: { 0: rest, 1: { stretch: 2 } }
          Bow: { 0: { Head: 40, event: Start }, 0.5: { event: Middle }, 1: { Head: 40, Chest: 30, event: End } }
        """;

    private readonly TestWorld _test = new();
    private readonly List<string> _raised = [];
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var model = _test.Spawn();
        model.LocalAngles = new Vector3(0, 90, 0);
        var clips = ClipSet.Read("Test", Humanoid.Standard, _ => Clips);
        _animator = model.Add(new Animator(Humanoid.Standard.Build(model), clips));
        foreach (var name in (string[])["Start", "Middle", "End"]) _animator.On(name, () => _raised.Add(name));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Speed times frames is 48 in each case, or 0.8 seconds at 60 frames a second. That is three
    /// passes of 0.25 and 0.05 of a fourth, enough for its Start but not for its Middle at 0.1. At
    /// speed 48 one frame has to raise them all.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 480)]
    [InlineData(1, 48)]
    [InlineData(16, 3)]
    [InlineData(48, 1)]
    public void EventsComeOncePerPassAtAnySpeed(float speed, int frames)
    {
        _animator.CrossFade("Beat");
        _animator.Speed = speed;
        _test.Step(frames);
        Assert.Equal("Start Middle End Start Middle End Start Middle End Start", string.Join(' ', _raised));
    }

    [Fact]
    public void APlaybillHearsEveryStateEnteredAndTheStateOfAnAnimatorSwitchedOn()
    {
        var heard = new List<string>();
        _test.World.Provide(new Playbill()).ClipStarted +=
            animator => heard.Add($"{animator.Clips.Name}/{animator.Current.Name}");

        _animator.CrossFade("Beat");
        _animator.CrossFade("Bow");
        // Switching on reports the current state again, hence the second Bow.
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        _test.Step();

        Assert.Equal(["Test/Beat", "Test/Bow", "Test/Bow"], heard);
    }

    [Fact]
    public void AHeldClipStaysOnItsLastPoseAndEndsOnce()
    {
        _animator.CrossFade("Bow");
        _test.StepSeconds(3);
        Assert.Equal(["Start", "Middle", "End"], _raised);
        Assert.Equal(30, _animator.Rig["Chest_M"].LocalAngles.X, 0.01f);
    }

    [Fact]
    public void AReceiverThatChangesStateEndsThePass()
    {
        // This receiver joins the one from the constructor, so Middle is still noted. At speed 100
        // the first step would run past the end of Bow, yet End must not come once the state has
        // changed.
        _animator.On("Middle", () => _animator.CrossFade("Still")).CrossFade("Bow");
        _animator.Speed = 100;
        _test.Step(2);
        Assert.Equal(["Start", "Middle"], _raised);
    }

    [Fact]
    public void AFadeLastsItsFractionOfTheStateBeingLeft()
    {
        _test.Step();
        // A quarter of Still's 2 seconds is 0.5. Measured by Bow's 1 second, the fade would be
        // over at 0.25 and the head already at 40 when first checked.
        _animator.CrossFade("Bow", 0.25f);
        _test.StepSeconds(0.3f);
        Assert.InRange(_animator.Rig["Head_M"].LocalAngles.X, 20, 39);
        _test.StepSeconds(0.2f);
        Assert.Equal(40, _animator.Rig["Head_M"].LocalAngles.X, 0.01f);
    }

    [Fact]
    public void AGripFollowsItsAnchorUnstretchedAndPlayingAllocatesNothing()
    {
        var head = _animator.Rig["HeadEnd_M"];
        var grip = _animator.Rig.Grip(head);
        _animator.Node.Add(new Tail { Bones = [_animator.Rig["Hip_L"], _animator.Rig["Knee_L"]] });
        _animator.CrossFade("Swell");
        // These steps come before the count, so that what is set up on first use is left out of
        // it.
        _test.Step(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++) _test.World.Step();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(head.Scale.Y > 1.2f);
        Assert.Equal(Vector3.One, grip.Scale);
        Assert.Equal(0, Vector3.Distance(head.Position, grip.Position), 0.001f);
    }

    [Fact]
    public void AnUnknownStateIsAnErrorAndChangesNothing()
    {
        _animator.CrossFade("Dance");
        Assert.Contains(_test.Log, entry => entry.Level == LogLevel.Error && entry.Text.Contains("\"Dance\""));
        Assert.Equal("Still", _animator.Current.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheBodyTurnsToTheViewerWhicheverWayItFaces(int facing)
    {
        _animator.Node.LocalAngles = new Vector3(0, 90 * facing, 0);
        _test.Step();
        var forward = _animator.Rig["Chest_M"].Forward;
        // Facing along x is mostly kept while the chest turns towards negative z. With no tilt,
        // the two limits allow a turn of about 24 to 45 degrees.
        Assert.True(forward.X * facing > 0.7f && forward.Z < -0.4f, $"{forward}");
    }
}
