/*
 * Tests the clips of the hero, and in one test the snake's, for contact with surfaces, distinct
 * movement, length and the timing of events. Tests of poses get a turned model from Spawn, have
 * its animator show a clip at a given time, and read the bones' positions from the rig straight
 * after. The others load the clips without a model and read only their lengths and events.
 */
using Tendril.Content.Animations;

namespace Tendril.Tests.Content;

public sealed class HeroClipTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The two numbers after the state give the direction to the surface, and the third its
    /// distance from the origin that way. On the wall at 0.3, a joint at X 0.24 leaves the required
    /// 0.06; facing the other way, the same holds at X -0.24.
    /// </summary>
    [Theory]
    [InlineData("Ground Idle", 0, -1, 0, false)]
    [InlineData("Wall Idle", 1, 0, 0.3f, true)]
    [InlineData("Ceil Idle", 0, 1, 1.05f, true)]
    public void HandsAndFeetStayOnTheSurface(string state, float ahead, float up, float distance, bool hands)
    {
        const float soleToJoint = 0.06f;
        foreach (var facing in (int[])[1, -1])
        {
            var animator = Spawn("Hero", Skeletons.Hero, facing);
            string[] limbs = hands ? ["Ankle_L", "Ankle_R", "Wrist_L", "Wrist_R"] : ["Ankle_L", "Ankle_R"];
            // Samples the clip every 0.07 from its start, leaving out the end itself.
            for (var time = 0f; time < animator.FindClip(state)!.Length; time += 0.07f)
            {
                animator.Show(state, time);
                var toSurface = new Vector3(ahead * facing, up, 0);
                Assert.All(limbs, limb => Assert.Equal(
                    soleToJoint, distance - Vector3.Dot(animator.Rig[limb].Position, toSurface), 0.01f));
            }
        }
    }

    [Fact]
    public void EveryClipIsItsOwnMovementAndKeepsTheBodyTogether()
    {
        foreach (var animator in (Animator[])[Spawn("Hero", Skeletons.Hero, 1), Spawn("Snake", Skeletons.Snake, 1)])
        {
            // Made anew for each skeleton, so a clip is compared only with others of the same
            // animator.
            var seen = new Dictionary<string, string>();
            foreach (var clip in animator.Clips.All)
            {
                // Twelve poses at even shares of the clip, from 0 to 11/11, so both the first and
                // the last moment are included.
                var film = Enumerable.Range(0, 12).Select(frame => Joints(animator, clip, frame / 11f)).ToList();
                Assert.True(film.All(joints => joints.All(joint => joint.Length() < 5)), $"{clip.Name} flies apart");
                Assert.True(film.Any(joints => !joints.SequenceEqual(film[0])), $"{clip.Name} stands still");
                // The text of all sampled positions serves as the clip's fingerprint. As samples
                // are taken by share of length, one movement at two speeds counts as the same.
                var print = string.Concat(film.SelectMany(joints => joints));
                // The message is built even when the check passes, and the lookup in it works
                // because TryAdd has run first and the key is there either way.
                Assert.True(seen.TryAdd(print, clip.Name), $"{clip.Name} is the same as {seen[print]}");
            }
        }
    }

    [Fact]
    public void TakeOffsFeelInstant()
    {
        // This one's flight starts before it ends.
        var takeOffs = ClipLibrary.Load("Hero", Skeletons.Hero).All
            .Where(clip => clip.Name.Contains("Jump") && clip.Name != "Ceil Jump To Wall E")
            .ToList();
        // Without this, a filter that matched no clip would let the next check pass on an empty
        // list.
        Assert.NotEmpty(takeOffs);
        // Both limits are allowed; a clip of 0.2 would be reported by name.
        Assert.Empty(takeOffs.Where(clip => clip.Length is < 0.08f or > 0.15f).Select(clip => clip.Name).ToList());
    }

    // The moves wait out these clips, or a share of them, before acting on what the events began.
    [Theory]
    [InlineData("Air A Shoot", 1, "Air_TwoHands_ShootTentaclesToMove")]
    [InlineData("Air E Shoot", 1, "Air_TwoHands_ShootTentaclesToMove")]
    [InlineData("Air B Shoot", 1, "Air_LeftHand_ShootTentaclesToMove")]
    [InlineData("Air D Shoot", 0.85f, "Air_LeftHand_ShootTentaclesToMove")]
    [InlineData("Attack B Shoot", 1, "Attack_B_RightHand_ShootTentaclesToPull", "Attack_B_RightHand_Pull")]
    [InlineData("Attack D Shoot", 1, "Attack_D_RightHand_ShootTentaclesToPull")]
    [InlineData("Attack D Landing Ground", 1, "Attack_D_Ground_Impact")]
    [InlineData("Wall Landing", 1, "Attack_D_Wall_Impact")]
    [InlineData("Ceil Landing To Ground E", 1, "CeilLandingToGroundFirstImpact", "CeilLandingToGroundSecondImpact")]
    [InlineData("Wall Landing Up To Wall", 1, "LandingImpact")]
    [InlineData("Ceil Landing To Ceil", 1, "LandingImpact")]
    [InlineData("Sewer Out Ground To Ceil", 1, "OnMoveOutSewer")]
    [InlineData("Sewer Out Ceil To Ground", 1, "OnMoveOutSewer")]
    [InlineData("Ground Stabbing", 1, "ReleaseStabbingTentacles")]
    [InlineData("Wall Stabbing", 1, "ReleaseStabbingTentacles")]
    [InlineData("Ceil Stabbing", 1, "ReleaseStabbingTentacles")]
    [InlineData("Air Stabbing", 1, "ReleaseStabbingTentacles")]
    public void TimedEventsComeInOrderBeforeTheirClipIsWaitedOut(string state, float share, params string[] events)
    {
        var clip = ClipLibrary.Load("Hero", Skeletons.Hero).Find(state)!;
        // Single fails if the clip lacks the event or has it twice.
        var times = events.Select(name => clip.Events.Single(moment => moment.Name == name).Time).ToList();
        // Events at equal times still count as in order.
        Assert.Equal(times.Order(), times);
        // With a share of 0.85, a clip of length 1 must raise its last event before 0.85; landing
        // exactly on it fails.
        Assert.True(times[^1] < share * clip.Length, $"{events[^1]} comes too late in {state}");
    }

    /// <summary>
    /// Progress runs from 0 to 1. The positions are copied into an array, so the next pose shown
    /// doesn't alter them.
    /// </summary>
    private static Vector3[] Joints(Animator animator, Clip clip, float progress)
    {
        animator.Show(clip.Name, clip.Length * progress);
        return [.. animator.Rig.Bones.Select(bone => bone.Position)];
    }

    /// <summary>
    /// A facing of 1 or -1 turns the model 90 degrees one way or the other about the vertical. Each
    /// call spawns another model in the test's one world.
    /// </summary>
    private Animator Spawn(string file, Skeleton skeleton, int facing)
    {
        var model = _test.Spawn();
        model.LocalAngles = new Vector3(0, 90 * facing, 0);
        return skeleton.Build(model).Animate(file);
    }
}
