/*
 * Assembles two node trees: the flying ally and the cocoon it throws. Build dresses a CharacterKit
 * with waving feelers, dust and a Vuruzared that is handed its aiming point, hands and two webs.
 * BuildGrabber makes a spinning outlined ball with a web for each enemy slot. Both get their webs
 * from AddWeb, so its settings apply to the ally and the grabber alike.
 */
using Characters.Allies;
using OvikOutline;
using Tendril.Content.Effects;
using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>The ally with the webs of its hands, and the grabber that it throws.</summary>
public static class AllyTemplate
{
    /// <summary>The cocoon is a prop, drawn with the thinner line.</summary>
    private const float PropOutlineWidth = 2;

    public static Node Build()
    {
        var kit = new CharacterKit("Ally", AllyModel.Skeleton, AllyModel.Mesh, "Ally", flies: true);
        (kit.Node.Tag, kit.Node.Angles) = (Tags.Ally, new Vector3(0, 90, 0));
        (kit.Collider.Center, kit.Collider.Height, kit.Collider.Radius) = (new Vector3(0, 0.4f, 0), 0.9f, 0.3f);
        foreach (var side in "LR")
        {
            // The bones go in link order, from Feeler1 to Feeler3, and the rig must have these
            // names for both sides.
            Node[] feeler = [.. Enumerable.Range(1, 3).Select(link => kit.Rig[$"Feeler{link}_{side}"])];
            kit.Rig.Model.Add(new Tail { Bones = feeler, Wave = 6, MaxBend = 28 });
        }

        kit.Chest.Add(new ParticleEffect(Auras.WingDust));
        return kit.Node.Add(new Vuruzared
        {
            chest = kit.Point("Aiming point", 0, 0.45f),
            leftHand = Hand(kit, "Wrist_L"),
            rightHand = Hand(kit, "Wrist_R"),
            silkWebLeft = AddWeb(kit.Node),
            silkWebRight = AddWeb(kit.Node),
        }).Node;
    }

    public static Node BuildGrabber()
    {
        var node = new Node("SilkWebGrabber");
        var ball = node.AddChild("Cocoon", new Vector3(0, 0, -0.5f));
        ball.Show(AllyModel.Cocoon);
        ball.Add(new MeshOutline()).UseBlack(PropOutlineWidth);
        // A whole turn per phase from 0 to 1, so the end angle matches the start and the spin
        // repeats without a jump.
        ball.Add(new Motion(0.4f, phase => ball.LocalAngles = new Vector3(0, 0, 360 * phase)));
        ball.Add(new ParticleEffect(Auras.WingDust));
        // The number of webs follows the combo's limit on enemies, so raising that constant adds
        // webs here by itself.
        for (var slot = 0; slot < Constants.StabbingComboMaxEnemies; slot++) AddWeb(node);
        return node.Add(new SilkWebGrabber()).Node;
    }

    private static Material Silk() => Material.Tube(Palette.Cream, outlineWidth: 1.5f);

    /// <summary>
    /// The empty node rides on the wrist bone, 0.05 below it, so whatever is tied to it follows the
    /// animation.
    /// </summary>
    private static Node Hand(CharacterKit kit, string wrist) =>
        kit.Animator.Carry(new Node("Hand") { LocalPosition = new Vector3(0, -0.05f, 0) }, wrist);

    private static SilkWeb AddWeb(Node parent)
    {
        var node = parent.AddChild("Web");
        // The line is thinnest halfway, then flares from 1 to 2.6 over its last 6 percent.
        node.Add(new LineRenderer
        {
            Width = 0.06f,
            WidthCurve = new Curve((0, 1.2f), (0.5f, 0.8f), (0.94f, 1), (1, 2.6f)),
            Material = Silk(),
        });
        // The affectCurve is 0 at both ends and peaks at 0.3, which leaves the ends of the web
        // without wave.
        return node.Add(new SilkWeb
        {
            quality = 48,
            damper = 12,
            strength = 600,
            velocity = 18,
            waveCount = 5,
            waveHeight = 0.6f,
            affectCurve = new Curve((0, 0), (0.3f, 1), (1, 0)),
        });
    }
}
