using Blocks;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>A beam with its glows and sounds, for whatever emits one. It leaves along its node's right.</summary>
public static class LaserTemplate
{
    private static readonly Texture Beam = new(64, 32, uv =>
    {
        var fromMiddle = MathF.Abs(uv.Y - 0.5f) * 2;
        var core = 0.24f + 0.1f * MathF.Sin(uv.X * MathF.Tau * 3);
        return fromMiddle < core ? Palette.Cream : Palette.Red.WithAlpha(fromMiddle < 0.62f ? 1 : 0.3f);
    })
    { Repeats = true };

    // Every beam wears it, and each world scrolls its own copy of it.
    private static readonly Material BeamLook = Material.Translucent(Color.White, Beam);

    private static readonly EffectRecipe Glow = new(
        EffectLayers.Flash(Palette.Red, 0.24f) with { Count = 2, Outline = 0 },
        EffectLayers.Core(0.14f) with { Count = 2 })
    { Loops = true };

    /// <summary>Makes a loose node an emitter; a <paramref name="cycle"/> of 0 keeps it on.</summary>
    public static Laser AddTo(Node node, float cycle = 0, float width = 0.16f, bool checkInTip = true) =>
        node.Add(new Laser
        {
            cycle = cycle,
            in2D = true,
            checkInTip = checkInTip,
            lineRenderer = AddLine(node, width),
            laserStart = AddGlow(node),
            laserEnd = AddGlow(node),
            audioSource = node.Add(SoundSource.Looping(HazardSounds.LaserHum)),
            chargeAudioSource = node.Add(new SoundSource { Sound = HazardSounds.LaserCharge }),
        });

    public static RedZoneLaser AddWatcherTo(Node node) => node.Add(new RedZoneLaser
    {
        lineRenderer = AddLine(node, 0.2f),
        laserStart = AddGlow(node),
        laserEnd = AddGlow(node),
        audioSource = node.Add(SoundSource.Looping(HazardSounds.Arc)),
    });

    private static LineRenderer AddLine(Node node, float width) =>
        node.Add(new LineRenderer { Width = width, Material = BeamLook });

    private static Node AddGlow(Node node) =>
        node.AddChild(new Node("Glow") { Active = false }).Add(new ParticleEffect(Glow)).Node;
}
