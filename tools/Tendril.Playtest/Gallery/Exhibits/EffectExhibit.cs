/*
 * Films each effect in a world of its own and lays the strips out two to a row. Pooled walks the
 * values of EffectType, split over two sheets, while the attached effects are put on a node by
 * hand. Either way Strip creates the world, lets the caller's action start the effect, and then
 * takes five pictures as it plays.
 */
using Tendril.Content.Effects;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every effect as a film strip, at about the size it has in play.</summary>
internal sealed class EffectExhibit : IExhibit
{
    private const int CellSize = 190;
    /// <summary>
    /// The counts add up, since one world runs through the whole strip: pictures fall after 1, 4,
    /// 9, 16 and 25 frames.
    /// </summary>
    private static readonly int[] FramesBeforeShots = [1, 3, 5, 7, 9];

    public IEnumerable<Shot> Shots =>
    [
        new("effects", studio => Pooled(studio, splashes: false)),
        new("effects-splashes", studio => Pooled(studio, splashes: true)),
        new("effects-attached", studio => Picture.Sheet(2,
        [
            Strip(studio, "Burning", node => node.Add(new ParticleEffect(Streams.Burning))),
            Strip(studio, "Flame jet", node =>
                node.AddChild("Jet", -Vector3.UnitY).Add(new ParticleEffect(Streams.FlameJet(2)))),
            Strip(studio, "Muzzle", node => node.Add(new ParticleEffect(Blasts.Muzzle)).Play()),
            Strip(studio, "Bolt", node =>
                node.AddChild("Start", -Vector3.One).Add(Streams.Bolt(node.AddChild("End", Vector3.One)))),
        ])),
    ];

    /// <summary>
    /// A new value of EffectType joins by itself; the word Liquid in its name decides which sheet.
    /// </summary>
    private static Picture Pooled(Studio studio, bool splashes) => Picture.Sheet(2, Enum.GetValues<EffectType>()
        .Where(type => $"{type}".Contains("Liquid") == splashes)
        .Select(type => Strip(studio, $"{type}", node => node.Add(EffectTable.NewManager()).GetEffect(default, type))));

    private static Picture Strip(Studio studio, string name, Action<Node> start)
    {
        // Outlines are a share of the camera's height, so a tighter shot has to be taken by cropping.
        var world = studio.NewWorld(CellSize, 960, 6.5f);
        start(world.Scenes.Root.AddChild(name));
        var film = FramesBeforeShots.Select(frames => studio.Film(world, 1, frames)[0]);
        return Picture.Row(film.Select(shot => shot.Around(world.Display.Size / 2, CellSize, CellSize))).Labelled(name);
    }
}
