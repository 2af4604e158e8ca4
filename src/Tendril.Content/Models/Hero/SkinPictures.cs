/*
 * Renders the card, the locked card and the full figure of one skin design. Each texture is given
 * a callback that makes its pixels. For the card and the figure this is Draw, which poses a fresh
 * rig, draws the pieces that Worn picks into a Portrait and adds the outline. The locked card is
 * instead worked out from the pixels of the card, so asking for it needs the card's drawing as
 * well.
 */
using Characters.Skins;
using Tendril.Content.Animations;
using Tendril.Content.Data;

namespace Tendril.Content.Models;

/// <summary>The pictures of a skin, drawn from its model when they are first shown.</summary>
public sealed class SkinPictures
{
    private const string CardPose = "Card";
    private const string PosterPose = "Poster";
    private const int CardSize = 256;
    private const int FigureSize = 576;
    private const float Yaw = 152;

    private static readonly byte[] Shadow = [0x2A, 0x2C, 0x55];

    private readonly SkinDesign _design;

    public SkinPictures(SkinDesign design)
    {
        _design = design;
        Card = new Texture(CardSize, CardSize, () => Draw(CardSize, CardPose, 0.63f, 0.68f, outline: 4));
        LockedCard = new Texture(CardSize, CardSize, () => Silhouette(Card.Pixels));
        var figure = new Texture(FigureSize, FigureSize, () => Draw(FigureSize, PosterPose, 0.65f, 0.9f, outline: 5));
        Figure = new Picture(figure, new Vector2(FigureSize));
    }

    /// <summary>The clip set of the preview model, whose stills these pictures are struck from.</summary>
    public const string ClipSet = "Preview";

    /// <summary>The clips of the preview that are struck into these pictures, and never played.</summary>
    public static IReadOnlyList<string> Stills { get; } = [CardPose, PosterPose];

    public Texture Card { get; }
    public Texture LockedCard { get; }
    public Picture Figure { get; }

    /// <summary>Dims a picture to its shape and a hint of its shading.</summary>
    private static byte[] Silhouette(byte[] pixels)
    {
        var dimmed = pixels.ToArray();
        // Four bytes make a pixel. The inner loop writes the first three, and the fourth keeps its
        // copied value, which preserves the shape.
        for (var at = 0; at < pixels.Length; at += 4)
        {
            // The root of the mean lifts dark tones: a grey of 64 gives about 0.5 instead of 0.25.
            // With brightness at most 1, the largest channel comes to about 119, so the cast to a
            // byte can't overflow.
            var brightness = MathF.Sqrt((pixels[at] + pixels[at + 1] + pixels[at + 2]) / (3f * byte.MaxValue));
            for (var channel = 0; channel < 3; channel++)
                dimmed[at + channel] = (byte)(Shadow[channel] * brightness * 1.4f);
        }

        return dimmed;
    }

    private byte[] Draw(int size, string pose, float middle, float halfExtent, float outline)
    {
        var rig = Skeletons.Hero.Build(new Node("Sitter") { LocalAngles = new Vector3(0, Yaw, 0) });
        // Both poses have to exist in the clip set, since the ! checks nothing at run time. The
        // pose is struck before the bones are read for drawing.
        rig.Strike(ClipLibrary.Load(ClipSet, Skeletons.Hero).Find(pose)!, 0);
        var portrait = new Portrait(size, new Vector2(0, middle), halfExtent);
        var palette = _design.Colors.ToMaterial().Palette;
        foreach (var mesh in Worn(HeroMeshes.CloseUp)) portrait.Draw(mesh.Data, rig.Bones, palette);
        if (_design.Decor == HeroDecorType.Tarvo)
        {
            // The wheel has no skeleton weights, so it is drawn with its hub as the only bone. The
            // hub hangs on the posed chest and follows it.
            var hub = rig.Anchor("Wheel", "Chest_M", HeroDecors.WheelHub);
            portrait.Draw(HeroMeshes.CloseUp.Wheel.Data, [hub], palette);
        }

        return portrait.Finish(outline);
    }

    /// <summary>
    /// Picks the skinned pieces of the design. A head type that is missing from the set makes First
    /// throw, whereas a decoration without rows just adds nothing. Pieces for ShopSkin are left
    /// out, so Rockstar gets its strap and the slung guitar but not the held one.
    /// </summary>
    private IEnumerable<Mesh> Worn(HeroMeshes meshes)
    {
        yield return meshes.Body;
        if (_design.HasTongue) yield return meshes.Tongue;
        if (_design.HasRing) yield return meshes.Ring;
        yield return meshes.Heads.First(head => head.Type == _design.Head).Mesh;
        foreach (var (type, showType, mesh) in meshes.Decors)
        {
            if (type == _design.Decor && showType != HeroPropShowType.ShopSkin) yield return mesh;
        }
    }
}
