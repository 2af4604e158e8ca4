/*
 * Tests how clip files are read and how their poses reach the bones. ClipSet.Read takes a function
 * from a name to its text, so the files here are strings. The first tests look at error messages
 * and the list of clips, while the later ones use Posed to show a clip at one moment and measure
 * joint positions.
 */
namespace Tendril.Tests.Engine.Animation;

public sealed class ClipFormatTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("1: { Tentacle: 5 }", "Test.yaml:4: there is no bone, limb or setting \"Tentacle\"")]
    [InlineData("1: crouch", "Test.yaml:4: there is no pose or ease \"crouch\"")]
    [InlineData("1: { handL: [1, 2] }", "Test.yaml:4: expected 3 or 4 or 6 numbers")]
    [InlineData("1: { Head: up }", "Test.yaml:4: \"up\" is not a number")]
    [InlineData("-1: rest", "Test.yaml:4: keys must be in order")]
    [InlineData("0: rest", "Test.yaml:4:")]
    [InlineData("1: { Head: [5 }", "Test.yaml:4:")]
    [InlineData("1: { event: Late }", "Test.yaml:2: a clip needs")]
    public void MistakesAreReportedWithFileAndLine(string key, string expected)
    {
        var text = $"clips:\n  Clip:\n    0: rest\n    {key}";
        var failure = Assert.Throws<InvalidDataException>(() => ClipSet.Read("Test", Humanoid.Standard, _ => text));
        Assert.StartsWith(expected, failure.Message);
    }

    [Fact]
    public void AnIncludedClipCanBeOmittedButOnlyIfItIsThere()
    {
        var files = new Dictionary<string, string>
        {
            ["Base"] = "clips:\n  Idle:\n    0: rest\n    1: rest\n  Walk:\n    0: rest\n    1: rest\n",
            ["Test"] = "include: [Base]\nomit: [Walk]\nclips:\n  Shoot:\n    0: rest\n    1: rest\n",
            ["Typo"] = "include: [Base]\nomit: [Wlak]\n",
        };
        // A name that isn't in the dictionary reads as null. The file's own clips come before the
        // included ones, hence Shoot before Idle.
        var clips = ClipSet.Read("Test", Humanoid.Standard, files.GetValueOrDefault);
        Assert.Equal(["Shoot", "Idle"], clips.All.Select(clip => clip.Name));

        var failure =
            Assert.Throws<InvalidDataException>(() => ClipSet.Read("Typo", Humanoid.Standard, files.GetValueOrDefault));
        Assert.StartsWith("Typo.yaml:2: no included file has a clip \"Wlak\"", failure.Message);
    }

    [Fact]
    public void PlacedHandsAndFeetGetThereAndStayWhileTheBodyMoves()
    {
        var rig = Posed(Humanoid.Standard, """
            turn: 0
            clips:
              Clip:
                0: { hand: [0.2, 0.55, 0.2, -90], foot: [0.1, 0.06, 0.05], hips: [0, -0.02, 0] }
                1: { hips: [0, -0.15, 0], Spine: [25, 20, 0] }
            """);
        // One "hand" entry places both hands, with x mirrored for the left. The second key names
        // no hand or foot, so they must hold their places while the hips sink and the spine bends.
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.2f, 0.55f, 0.2f), rig["Wrist_L"].Position), 0.002f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.1f, 0.06f, 0.05f), rig["Ankle_R"].Position), 0.002f);
        Assert.Equal(1, rig["Ankle_R"].Up.Y, 0.002f);
        Assert.Equal(-1, rig["Wrist_R"].Up.Z, 0.002f);
        Assert.True(rig["Knee_R"].Position.Z > 0.1f);
    }

    [Fact]
    public void ASharedPoseIsFittedToOtherProportions()
    {
        var giant = Humanoid.Create(new Proportions { Scale = 2, Ankle = 0.1f, Arm = 0.45f });
        var rig = Posed(giant, """
            shared: true
            turn: 0
            clips:
              Clip: { 0: { foot: [0.075, 0.06, 0], handR: [0.14, 0.652, 0.2] }, 1: { Head: 5 } }
            """);
        // The pose's ankle height of 0.06 becomes the giant's own, 0.1 * 2 = 0.2, which keeps the
        // foot on the ground.
        Assert.Equal(0.2f, rig["Ankle_L"].Position.Y, 0.002f);
        var arm = rig["Wrist_R"].Position - rig["Shoulder_R"].Position;
        // The reach of 0.2 grows threefold to 0.6: twice for the scale, and half as much again for
        // the longer arm.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 0.6f), arm), 0.002f);
    }

    private Rig Posed(Skeleton skeleton, string text)
    {
        var rig = skeleton.Build(_test.Spawn());
        // Show sets the pose without a step of the world. The moment, 0.43, falls between the keys
        // at 0 and 1, so blended poses are measured.
        rig.Model.Add(new Animator(rig, ClipSet.Read("Test", skeleton, _ => text))).Show("Clip", 0.43f);
        return rig;
    }
}
