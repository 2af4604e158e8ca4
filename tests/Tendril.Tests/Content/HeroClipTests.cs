using Tendril.Content.Animations;

namespace Tendril.Tests.Content;

public sealed class HeroClipTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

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
            var seen = new Dictionary<string, string>();
            foreach (var clip in animator.Clips.All)
            {
                var film = Enumerable.Range(0, 12).Select(frame => Joints(animator, clip, frame / 11f)).ToList();
                Assert.True(film.All(joints => joints.All(joint => joint.Length() < 5)), $"{clip.Name} flies apart");
                Assert.True(film.Any(joints => !joints.SequenceEqual(film[0])), $"{clip.Name} stands still");
                var print = string.Concat(film.SelectMany(joints => joints));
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
        Assert.NotEmpty(takeOffs);
        Assert.Empty(takeOffs.Where(clip => clip.Length is < 0.08f or > 0.15f).Select(clip => clip.Name).ToList());
    }

    private static Vector3[] Joints(Animator animator, Clip clip, float progress)
    {
        animator.Show(clip.Name, clip.Length * progress);
        return [.. animator.Rig.Bones.Select(bone => bone.Position)];
    }

    private Animator Spawn(string file, Skeleton skeleton, int facing)
    {
        var model = _test.Spawn();
        model.LocalAngles = new Vector3(0, 90 * facing, 0);
        return skeleton.Build(model).Animate(file);
    }
}
