using Blocks;
using Characters.Skins;

namespace Tendril.Content.Models;

/// <summary>The parts of a hero model that a skin switches and recolours, each on a node of its own.</summary>
public sealed record HeroParts(Renderer Body, Renderer Tongue, Renderer Ring, IReadOnlyList<Renderer> All)
{
    private const float WheelSpeed = 45;

    /// <summary>
    /// Puts every piece on a rig of the hero's skeleton, with those of the first skin switched on. Without a
    /// <paramref name="screen"/> it has the decorations of all screens.
    /// </summary>
    public static HeroParts Dress(Rig rig, HeroMeshes meshes, HeroPropShowType? screen = null)
    {
        var all = new List<Renderer>();
        foreach (var (type, mesh) in meshes.Heads)
        {
            var head = Show($"{type} Head", mesh, type == HeroHeadType.Base);
            head.Node.Add(new HeroHead { renderer = head, type = type });
        }

        foreach (var (type, showType, mesh) in meshes.Decors)
        {
            if (showType != HeroPropShowType.All && showType != (screen ?? showType)) continue;
            var decor = Show($"{type} Decor", mesh, type == HeroDecorType.Base);
            decor.Node.Add(new HeroDecor { renderer = decor, type = type, showType = showType });
        }

        var wheel = rig.Anchor("Wheel", "Chest_M", HeroDecors.WheelHub).Show(meshes.Wheel);
        wheel.Node.Add(new TarvoBlock { renderer = wheel, type = HeroDecorType.Tarvo, speed = WheelSpeed });
        wheel.Node.Active = false;
        all.Add(wheel);
        var body = Show("Body", meshes.Body, true);
        return new HeroParts(body, Show("Tongue", meshes.Tongue, true), Show("Ring", meshes.Ring, false), all);

        Renderer Show(string name, Mesh mesh, bool isWorn)
        {
            var renderer = rig.Show(name, mesh);
            renderer.Node.Active = isWorn;
            all.Add(renderer);
            return renderer;
        }
    }
}
