/*
 * Builds a sewer from a list of bend points: straight runs of pipe between neighbours, an opening
 * at the first and last point, and a hidden bulge. Build lays the pipe first and outlines it, then
 * makes the Sewer with its two heads. The rims come last, since each holds a reference to the
 * finished Sewer and to its head.
 */
using Blocks;
using OvikOutline;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>A pipe from an opening in a floor to one in a ceiling.</summary>
public static class SewerTemplate
{
    /// <summary>How far from an opening the hero's clips dive and land.</summary>
    public const float DiveDistance = 0.8f;

    private const float LongestLength = 1.5f;

    private static readonly Vector3 Behind = Vector3.UnitZ * 0.6f;

    /// <param name="course">From the floor's opening to the ceiling's.</param>
    /// <param name="floorSide">Where the hero stands at the first: -1 left of it, 1 right.</param>
    /// <param name="ceilingSide">The same for the second.</param>
    public static Node Build(Vector2[] course, int floorSide, int ceilingSide)
    {
        var node = new Node("Sewer");
        var pipe = node.AddChild("Pipe", Behind);
        foreach (var (from, to) in course.Zip(course.Skip(1))) Lay(pipe, from, to);
        var bulge = pipe.AddChild(new Node("Bulge") { Active = false });
        // The bulge gets its renderer from Show, which runs after the search has finished. It is
        // therefore listed once, even though it already hangs from the pipe.
        pipe.Add(new MeshOutline { renderers = [.. pipe.FindAllBelow<Renderer>(), bulge.Show(PipeModels.Bulge)] })
            .UseBlack();
        var sewer = node.Add(new Sewer
        {
            startSewerHead = AddHead(node, course[0], PlaceType.Ground, floorSide),
            endSewerHead = AddHead(node, course[^1], PlaceType.Ceil, ceilingSide),
            movePoints = [.. course.Select(point => pipe.AddChild("Bend", point.WithZ(0)))],
            checkPoint = bulge,
            stat_HeroSpeed = Vars.stat_Speed,
            audioSource = node.Add(SoundSource.Looping(MechanismSounds.PipeGurgle)),
        });
        AddRim(sewer, sewer.startSewerHead);
        AddRim(sewer, sewer.endSewerHead);
        return node;
    }

    private static void Lay(Node pipe, Vector2 from, Vector2 to)
    {
        var (run, distance) = (to - from, Vector2.Distance(from, to));
        // Rounding up keeps each length within the limit while all of them stay equal. A run of 4
        // gives 2.67, so 3 lengths of about 1.33.
        var count = (int)MathF.Ceiling(distance / LongestLength);
        var mesh = PipeModels.Length(distance / count);
        // A vertical run shakes along x and a horizontal one along y, which is across the pipe.
        // The comparison is exact, so even a slight slant counts as Both.
        var axis = run.X == 0 ? SewerPipeline.ShakeAxis.X
            : run.Y == 0 ? SewerPipeline.ShakeAxis.Y
            : SewerPipeline.ShakeAxis.Both;
        for (var i = 0; i < count; i++)
        {
            // Each length is placed by its middle, so three of them sit at 1/6, 1/2 and 5/6 of the
            // run.
            var length = pipe.AddChild("Length", (from + run * (i + 0.5f) / count).WithZ(0));
            // Turns the model's y axis along the run: straight up gives 0 degrees, and straight
            // right gives -90.
            length.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(-run.X, run.Y));
            length.Layer = Layers.Sewer;
            length.Show(mesh);
            length.Add(new BoxCollider { Size = new Vector3(PipeModels.Radius * 2, distance / count, 0.1f) });
            length.Add(new SewerPipeline { shakeAxis = axis });
        }
    }

    private static SewerHead AddHead(Node sewer, Vector2 at, PlaceType surface, int side)
    {
        var head = sewer.AddChild("Opening", at.WithZ(0));
        // The stand is a child of the sewer and not of the head, so the half turn of a ceiling
        // head does not swap left and right.
        var stand = sewer.AddChild("Stand", head.LocalPosition + Vector3.UnitX * side * DiveDistance);
        head.LocalAngles = Vector3.UnitZ * (surface == PlaceType.Ground ? 0 : 180);
        head.AddModel("Mouth", PipeModels.Mouth, Vector3.UnitZ * 0.1f);
        head.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.3f, 0.1f, 1),
            Center = Vector3.UnitY * PipeModels.MouthHeight,
        });
        return head.Add(new SewerHead { inPoint = stand, outPoint = stand, placeType = surface });
    }

    private static void AddRim(Sewer sewer, SewerHead head)
    {
        // The sewer has no parent yet and lies at the origin, so the world point from the head
        // also serves as a local one. Through the head's half turn, a ceiling's rim ends up below
        // its opening.
        var rim = sewer.Node.AddChild("Rim", head.Node.ToWorld(Vector3.UnitY * PipeModels.MouthHeight / 2));
        rim.Layer = Layers.Wall;
        rim.Add(new BoxCollider { Size = new Vector3(PipeModels.MouthRadius * 2, PipeModels.MouthHeight, 1) });
        rim.Add(new PlaceSewer { sewer = sewer, sewerHead = head });
    }
}
