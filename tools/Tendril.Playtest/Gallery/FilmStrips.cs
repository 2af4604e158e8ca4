using OvikOutline;

namespace Tendril.Playtest.Gallery;

/// <summary>Makes the sheet that shows every clip of a character as a film strip.</summary>
public static class FilmStrips
{
    private const int FramesPerClip = 5;
    private const int FramePixels = 160;
    private const int StripsAcross = 3;

    /// <summary>Outlines scale with the picture, and a frame is far smaller than the window.</summary>
    private const float Ink = 12;

    /// <summary>The <c>cast-NAME</c> picture of a template's animated model.</summary>
    /// <param name="name">The character's name in the file's.</param>
    /// <param name="template">Builds the character. Only its model is put on show, so none of its rules run.</param>
    /// <param name="view">The square around its origin that each frame shows.</param>
    /// <param name="shows">Picks the clips, if not all of them.</param>
    /// <param name="prepare">Dresses the set for a clip, given the model's parent, which faces right.</param>
    public static Shot Of(
        string name,
        Func<Node> template,
        (float X, float Y, float Side)? view = null,
        Func<Clip, bool>? shows = null,
        Action<Node, Clip>? prepare = null) => new($"cast-{name}", studio =>
    {
        var (x, y, side) = view ?? (0, 0.55f, 1.6f);
        var world = studio.NewWorld(FramePixels, FramePixels, side / 2, new Vector2(x, y));
        var animator = template().FindBelow<Animator>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template of {name} has no animator.");
        var stand = PutOnShow(world, animator, Ink);
        return Picture.Sheet(StripsAcross, animator.Clips.All.Where(shows ?? (_ => true)).Select(Strip));

        Picture Strip(Clip clip)
        {
            prepare?.Invoke(stand, clip);
            var step = clip.Length / (clip.Loops ? FramesPerClip : FramesPerClip - 1);
            var frames = Enumerable.Range(0, FramesPerClip).Select(frame =>
            {
                animator.Show(clip.Name, frame * step);
                return studio.Shoot(world);
            });
            return Picture.Row(frames).Labelled($"{clip.Name}  {clip.Length:0.##} s");
        }
    });

    /// <summary>Stands a model on a floor, outlined and facing right, and returns its parent.</summary>
    public static Node PutOnShow(World world, Animator animator, float ink)
    {
        var stand = new Node("Stand") { LocalAngles = new Vector3(0, 90, 0) };
        stand.AddChild(animator.Rig.Model).Active = true;
        stand.Add(new SkinnedMeshOutline { renderers = stand.FindAllBelow<SkinnedMeshRenderer>(true) });
        world.Scenes.Root.AddChild(stand);
        world.Step();
        foreach (var outline in stand.FindAllBelow<Outline>(true))
        {
            outline.UseBlack();
            outline.OutlineWidth = ink;
        }

        AddSurface(stand, Vector3.Zero, -Vector3.UnitY).Name = "Floor";
        return stand;
    }

    /// <summary>Draws a slab behind the model, with its face at a point and its bulk beyond that.</summary>
    public static Node AddSurface(Node stand, Vector3 face, Vector3 beyond)
    {
        const float size = 20, depth = 2 * size;
        var slab = stand.Parent!.AddChild("Surface", face + beyond * size / 2 + Vector3.UnitZ * depth);
        slab.Show(Model.Sculpt(m => m.Box(0xFFFFFF, (size, size, size))), Material.Unlit(Color.Hex(0x5560A8)));
        return slab;
    }
}
