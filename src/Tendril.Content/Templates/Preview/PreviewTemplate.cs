using Characters;
using Managers;
using OvikOutline;
using Tendril.Content.Animations;
using Tendril.Content.Data;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>The menus' large hero and the camera that films it, far from any stage.</summary>
public static class PreviewTemplate
{
    /// <summary>Images on nodes of this name show the film.</summary>
    public const string ImageName = "HeroPreview";

    /// <summary>The width that looks, in the film, as the outline of a card does.</summary>
    internal const float OutlineWidth = 7;

    private const int FilmSize = 640;
    private const float Yaw = 158;

    private static readonly Vector3 Place = new(0, -200, 0);

    /// <summary>Reads the model's clips, which any thread may do ahead of the scene that needs them.</summary>
    public static ClipSet Clips() => ClipLibrary.Load("Preview", Skeletons.Hero);

    public static HeroPreview AddTo(Node scene, CharacterManager characters, Node screens) => Backlog.Postpone(() =>
    {
        var booth = scene.AddChild("PreviewBooth", Place);
        var capture = AddCamera(booth);
        foreach (var image in screens.FindAllBelow<Image>(includeInactive: true))
        {
            if (image.Node.Name == ImageName) capture.AddDisplayRawImage(image);
        }

        var turntable = booth.AddChild(new Node("Turntable") { LocalAngles = new Vector3(0, Yaw, 0) });
        var figure = turntable.AddChild(new Node("Figure") { Active = false });
        var rig = Skeletons.Hero.Build(figure.AddChild("Model"));
        var animator = rig.Model.Add(new Animator(rig, Clips()));
        var parts = HeroParts.Dress(rig, HeroMeshes.CloseUp);
        figure.Add(new SkinnedMeshOutline { renderers = parts.All, outlineWidth = OutlineWidth });
        HeroTemplate.AddSway(rig);

        var skins = characters.rareHeroSkins.Concat(characters.epicHeroSkins).ToDictionary(skin => skin.id);
        var preview = turntable.Add(new HeroPreview
        {
            capturePreviewObject = capture,
            figure = figure,
            upgradeEffect = figure.AddEffect(SkinEffects.LevelUp),
            salivaFx = Mouth(rig).AddEffect(SkinEffects.Saliva),
            chest = rig["Chest_M"],
            skinnedMeshRenderers = [parts.Body],
            tongue = parts.Tongue.Node,
            ring = parts.Ring.Node,
            levelUpInSfx = ScreenSounds.LevelUpIn,
            levelUpOutSfx = ScreenSounds.LevelUpOut,
            vevevCompanionSkin = skins[HeroSkins.Pilot.Id],
            quietSkin = skins[HeroSkins.Hush.Id],
            tarvoSkin = skins[HeroSkins.Admiral.Id],
            zombieSkin = skins[HeroSkins.Wreck.Id],
        });
        animator.OnEach(preview.Roar, preview.PlayUpgradeStatSfx, preview.PlayLevelUpSfx, preview.PlaySalivaEffect);
        new PreviewExtras(preview, animator, skins).AddAll();
        return preview;
    });

    internal static Node Mouth(Rig rig) => rig.Anchor("Mouth", "Head_M", new Vector3(0, 0.76f, 0.24f));

    /// <summary>Adds an effect on a node of its own, switched off.</summary>
    internal static ParticleEffect AddEffect(this Node parent, EffectRecipe recipe, Vector3 at = default) =>
        parent.AddChild(new Node("Effect") { Active = false, LocalPosition = at }).Add(new ParticleEffect(recipe));

    /// <summary>Binds each receiver to the clips' events of its own name.</summary>
    internal static void OnEach(this Animator animator, params Action[] receivers)
    {
        foreach (var receiver in receivers) animator.On(receiver.Method.Name, receiver);
    }

    private static CapturePreviewObject AddCamera(Node booth)
    {
        var node = booth.AddChild(new Node("Camera") { Active = false, LocalPosition = new Vector3(0, 0.65f, -3) });
        var camera = node.Add(new Camera { Size = 0.9f, Near = 0, Far = 6, Background = Color.Clear });
        return node.Add(
            new CapturePreviewObject { previewCamera = camera, textureWidth = FilmSize, textureHeight = FilmSize });
    }
}
