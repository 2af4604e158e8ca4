/*
 * Hangs the props, effects and sound components of the special skins on the preview hero. Each Add
 * method builds the nodes for one skin, puts that skin's component on the preview's node, and
 * subscribes it to the preview's events and the animator's clip events. OnEach uses a receiver's
 * method name as the event name, so renaming a bound method cuts it off from its clips. AddAll is
 * meant to run once, after the figure is dressed, as a second run would add and subscribe
 * everything again.
 */
using Blocks;
using Characters;
using Characters.Skins;
using OvikOutline;
using Tendril.Content.Animations;
using Tendril.Content.Data;
using Tendril.Content.Effects;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>Gives the preview model each special skin's props and effects, bound to its clips' events.</summary>
internal sealed class PreviewExtras(HeroPreview preview, Animator animator, Dictionary<int, HeroSkin> skins)
{
    /// <summary>
    /// The turntable's yaw of 158 degrees points the figure's z axis nearly at the camera, so a
    /// positive z is on the viewer's side and a negative one behind the hero.
    /// </summary>
    private static readonly Vector3 InFront = new(0, 0.6f, 0.5f);

    /// <summary>
    /// The two angles are half a turn apart, so both cuts lie on the same slant but run opposite
    /// ways.
    /// </summary>
    private static readonly EffectRecipe[] Cuts =
        [.. new[] { 55, -125 }.Select(angle => SkinEffects.Slash(Palette.Foam, angle))];

    /// <summary>
    /// 145 is 180 less 35, which makes the second scratch the mirror image of the first.
    /// </summary>
    private static readonly EffectRecipe[] Scratches =
        [.. new[] { 35, 145 }.Select(angle => SkinEffects.Slash(Palette.Yellow, angle, edges: 2))];

    private readonly Rig _rig = animator.Rig;
    private readonly Node _figure = preview.figure;
    /// <summary>
    /// One shaker serves both the eruption and the emblem, so a change to its amount shows in both.
    /// </summary>
    private readonly ShakeObject _shake = preview.Node.Add(new ShakeObject { shakeAmount = 0.03f });

    /// <summary>
    /// The dictionary lookups throw when a skin is missing, so the rare and epic lists must hold
    /// the four that are looked up here.
    /// </summary>
    public void AddAll()
    {
        AddCompanion(skins[HeroSkins.Pilot.Id]);
        AddNotes();
        AddBlade(skins[HeroSkins.Sawfish.Id]);
        AddSlime();
        AddCrown(skins[HeroSkins.ReefKing.Id]);
        AddMineFeast();
        AddEruption();
        AddEmblem(skins[HeroSkins.Admiral.Id]);
    }

    private static Node Prop(Node node, Mesh mesh, HeroSkin? skin = null)
    {
        node.Show(mesh, skin?.skin);
        node.Add(new MeshOutline()).UseBlack(PreviewTemplate.OutlineWidth);
        return node;
    }

    /// <summary>
    /// The prop hangs on the rig's first bone, so that the clips can move it, and its node starts
    /// switched off. The name also picks the clips, from "Preview/" and the name, so the two must
    /// be renamed together.
    /// </summary>
    private static Animator Trinket(Node parent, string name, Mesh mesh, HeroSkin? skin = null)
    {
        var rig = Skeletons.Trinket.Build(parent.AddChild(new Node(name) { Active = false }));
        Prop(rig.Bones[0], mesh, skin);
        return rig.Animate($"Preview/{name}");
    }

    /// <summary>Mines that close in on a point, each from its own side.</summary>
    private Drone[] Mines(Vector3 target, params float[] angles) => Array.ConvertAll(angles, angle =>
    {
        // The mines share one set of clips. Turning the parent node about z is what makes each of
        // them come in from another side.
        var course = new Node("Course") { LocalPosition = target, LocalAngles = new Vector3(0, 0, angle) };
        return Trinket(_figure.AddChild(course), "Mine", PreviewProps.Mine).Node.Add(new Drone());
    });

    private void AddCompanion(HeroSkin skin)
    {
        var berth = _figure.AddChild("Berth", new Vector3(-0.55f, 0.8f, 0.05f));
        var puffer = Trinket(berth, "Puffer", PreviewProps.Puffer);
        var companion = puffer.Node.Add(new CompanionVevevSkin { heroSkin = skin, animator = puffer });
        preview.OnUseSkin += companion.HideFx;
        preview.OnShowUp += companion.PlayFx;
    }

    // The notes hang from the guitar that is played, so they come and go with it.
    private void AddNotes()
    {
        // The search includes inactive nodes, since the guitar may be switched off at this point.
        // First throws if there is none, so the guitar must be on the figure beforehand.
        var guitar = _figure.FindAllBelow<HeroDecor>(includeInactive: true)
            .First(decor => decor is { type: HeroDecorType.Rockstar, showType: HeroPropShowType.ShopSkin });
        var notes = guitar.Node.AddChild("Notes", InFront).Add(new ParticleEffect(SkinEffects.Notes));
        var skin = preview.Node.Add(new RockstarSkin { musicalNotes = notes });
        animator.OnEach(skin.SetNormal, skin.SetDancing);
    }

    private void AddBlade(HeroSkin heroSkin)
    {
        var grip = new Node("Blade") { Active = false, LocalPosition = new(0, -0.07f, 0) };
        // The order of the two quarter turns matters, because rotations do not commute. Swapping
        // them would point the blade another way in the hand.
        grip.LocalRotation = Rotations.FromAngles(new Vector3(90, 0, 0)) * Rotations.FromAngles(new Vector3(0, 90, 0));
        var skin = preview.Node.Add(new ZavodSkin
        {
            blade = Prop(_rig["Wrist_R"].AddChild(grip), PreviewProps.Bill, heroSkin),
            slashFx1 = _figure.AddEffect(Cuts[0], InFront),
            slashFx2 = _figure.AddEffect(Cuts[1], InFront),
        });
        // OnUseSkin also puts the blade away when a change of skin cuts a clip short before its
        // own events could.
        preview.OnUseSkin += skin.HideBlade;
        animator.OnEach(
            skin.ShowBlade, skin.PlayFirstSlash, skin.PlaySecondSlash, skin.IncreaseBladeSize, skin.DecreaseBladeSize);
    }

    private void AddSlime()
    {
        var slime = PreviewTemplate.Mouth(_rig).AddEffect(SkinEffects.Slime);
        var skin = preview.Node.Add(new SalivaFx { salivaFx = slime });
        preview.OnUseSkin += skin.HideFx;
        animator.OnEach(skin.PlaySalivaFx);
    }

    private void AddCrown(HeroSkin heroSkin)
    {
        var crown = Prop(_rig.Anchor("Crown", "Head_M", new Vector3(0, 1.03f, 0)), PreviewProps.Coral, heroSkin);
        // The bloom hangs from the crown and so shows only with it, while the glimmer sits on the
        // chest and does not depend on the crown.
        var skin = preview.Node.Add(new FallenSkin
        {
            heroSkin = heroSkin,
            horn = crown,
            effects = [crown.AddEffect(SkinEffects.Bloom), _rig["Chest_M"].AddEffect(SkinEffects.Glimmer)],
            showHornSfx = ScreenSounds.Offer,
            landingSfx = HeroSounds.HardLanding,
        });
        preview.OnUseSkin += skin.HideHorns;
        animator.OnEach(skin.ShowHorns, skin.PlayLandingSfx);
    }

    private void AddMineFeast()
    {
        // The mines' target and the blast share this point, with the blast 0.15 nearer the viewer.
        // Moving it moves both.
        var jaws = new Vector3(0, 0.72f, 0.3f);
        var skin = preview.Node.Add(new ZombieSkin
        {
            salivaFx = PreviewTemplate.Mouth(_rig).AddEffect(SkinEffects.Slime),
            drones = Mines(jaws, 0, 150),
            droneExplosionFx = _figure.AddEffect(SkinEffects.MineBlast, jaws + Vector3.UnitZ * 0.15f),
            droneExplosionSfx = WorldSounds.Explosion,
            bitesSfx = HeroSounds.Bite,
        });
        preview.OnUseSkin += skin.Hide;
        animator.OnEach(skin.ShowSaliva, skin.PlayBiteSfx, skin.OnUnlock, skin.PlayDroneExplosion);
    }

    private void AddEruption()
    {
        var skin = preview.Node.Add(new RedemptionSkin
        {
            chargeFx = _figure.AddEffect(SkinEffects.Charge, InFront),
            leftArmFx = _rig["Wrist_L"].AddEffect(SkinEffects.BurningFist),
            rightArmFx = _rig["Wrist_R"].AddEffect(SkinEffects.BurningFist),
            explosionFx = _figure.AddEffect(SkinEffects.Eruption, InFront),
            shakeObject = _shake,
            leftScratchFx = _figure.AddEffect(Scratches[0], InFront),
            rightScratchFx = _figure.AddEffect(Scratches[1], InFront),
            mainChargeSfx = ScreenSounds.LevelUpIn,
            armChargeSfx = WorldSounds.TeleportIn,
            explosionSfx = WorldSounds.Explosion,
            scratchSfx = HeroSounds.Stab,
        });
        preview.OnUseSkin += skin.HideFx;
        animator.OnEach(
            skin.PlayChargeFx, skin.PlayLeftArmFx, skin.PlayRightArmFx, skin.PlayArmChargeSfx, skin.PlayMainChargeSfx,
            skin.PlayExplosionFx, skin.ShowScratch);
    }

    private void AddEmblem(HeroSkin heroSkin)
    {
        var target = new Vector3(-0.35f, 0.85f, 0.45f);
        // Lies on the far side of the figure, so the hero stands in front of the emblem.
        var behind = _figure.AddChild("Behind", new Vector3(-0.22f, 0.72f, -0.62f));
        var emblem = Trinket(behind, "Emblem", PreviewProps.Emblem, heroSkin);
        // The camera is read from the preview's capture object, which must be assigned before this
        // runs.
        var skin = preview.Node.Add(new TarvoSkin
        {
            heroSkin = heroSkin,
            tarvoLogoAnimator = emblem,
            shakeObject = _shake,
            drones = Mines(target, 10, 120, 250),
            previewCamera = preview.capturePreviewObject.previewCamera,
            explosionFx = _figure.AddEffect(SkinEffects.Salute, InFront),
            explosionSfx = WorldSounds.Explosion,
            handFx = _rig["Wrist_L"].AddEffect(SkinEffects.Bloom),
            droneExplosionFx = _figure.AddEffect(SkinEffects.MineBlast, target),
            droneExplosionSfx = WorldSounds.Explosion,
        });
        preview.OnUseSkin += skin.Hide;
        preview.OnShowUp += skin.ShowUp;
        animator.OnEach(skin.Explosion, skin.ShowUnlock);
        // This event comes from the emblem's own clips, not the hero's. It is therefore bound on
        // the emblem's animator, through a listener on its node that holds the skin component.
        emblem.OnEach(emblem.Node.Add(new TarvoSkinAnimationListener { tarvoSkin = skin }).PlayDroneExplosionFx);
    }
}
