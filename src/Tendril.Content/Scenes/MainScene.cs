/*
 * Assembles the play scene in one pass and returns its root. Build adds the managers and world
 * objects first, then the screens, and then whatever needs screens: stage labels, the hero
 * preview, the panel registry, aiming, skills and the stage flow. AddManager returns the component
 * it was given, so callers can keep it or subscribe handlers on its own node. After that, parts
 * talk through shared events, and ad results come through listener components.
 */
using Characters.Allies;
using Characters.Skins;
using Managers;
using Tarvo.Ads;
using Tendril.Content.Data;
using Tendril.Content.Effects;
using Tendril.Content.Screens;
using Tendril.Content.Sounds;
using Tendril.Content.Stages;
using Tendril.Content.Templates;

namespace Tendril.Content.Scenes;

/// <summary>The scene that the game is played in: every manager, the screens, and what binds them.</summary>
public static class MainScene
{
    public static Node Build()
    {
        // The name comes from LoadingManager, so the scene and the manager that loads it cannot
        // drift apart.
        var scene = new Node(LoadingManager.MainScene);
        scene.AddManager(new TimeManager());
        scene.AddManager(new VibrateManager
        {
            game_VibrateEnable = new Reference<bool>(true) { Variable = Vars.setting_VibrateEnable },
        });
        // These two managers come ready-made from their tables, and AddManager names their nodes
        // after the component's type.
        scene.AddManager(EffectTable.NewManager());
        scene.AddManager(ProjectileTemplates.NewManager());
        scene.AddChild(SoundManagerTemplate.Build());
        scene.AddManager(new HeroStatManager { heroStatConditions = HeroLevels.Table });
        // Kept in a variable because heroPreview can be set only after the screens exist. The
        // initialiser also adds the two allies to the scene, and since arguments are evaluated
        // first, their nodes come before the manager's. heroTemplate receives the Build method
        // itself, so no hero is made here, whereas Plumages is called at once.
        var characters = scene.AddManager(new CharacterManager
        {
            vuruzared = scene.AddChild(AllyTemplate.Build()).Get<Vuruzared>(),
            silkWebGrabber = scene.AddChild(AllyTemplate.BuildGrabber()).Get<SilkWebGrabber>(),
            heroTemplate = HeroTemplate.Build,
            chickenMaterials = ChickenTemplate.Plumages(),
            commonHeroSkins = HeroSkins.Of(HeroSkinType.Common),
            rareHeroSkins = HeroSkins.Of(HeroSkinType.Rare),
            epicHeroSkins = HeroSkins.Of(HeroSkinType.Epic),
        });
        scene.AddChild(CameraRig.Build());
        scene.AddChild(TentacleRig.Build());
        scene.AddChild(SnakeTemplate.Build());
        scene.AddChild(BondTemplates.Liquid());
        scene.AddChild(BondTemplates.Bonding());
        scene.AddChild(BondTemplates.SubBonding());
        // BuildBackdrops is given the scene and runs before the manager's own node is added.
        scene.AddManager(new BgManager { bgData = Themes.BuildBackdrops(scene) });
        scene.AddManager(new WallBreakableManager { wallBreakableData = Themes.BreakableMaterials() });

        // The dividing point of the build: everything below takes something from these screens, so
        // it cannot move above this line.
        var screens = MainScreens.Build(scene);
        scene.AddManager(new LevelManager { levelTexts = screens.StageLabels });
        // Needs the scene, the character manager and the screens' root, and closes the gap left
        // when the manager was created.
        characters.heroPreview = PreviewTemplate.AddTo(scene, characters, screens.Root.Node);
        AddPanelRegistry(scene, screens);
        AddAim(scene, screens);
        AddSkills(scene, screens);
        AddStageFlow(scene, screens);
        return scene;
    }

    // Each has a node of its own, because a single instance takes its node along when it outlives the scene.
    private static T AddManager<T>(this Node scene, T manager) where T : Component =>
        scene.AddChild(typeof(T).Name).Add(manager);

    /// <summary>
    /// Gives the registry its panels, then binds four events to it. A new panel needs a field here
    /// as well as a screen, or the registry has no reference to it.
    /// </summary>
    private static void AddPanelRegistry(Node scene, MainScreens screens)
    {
        var registry = scene.AddManager(new UiManager
        {
            homePanel = screens.Home,
            inGamePanel = screens.InGame,
            winPanel = screens.Win,
            losePanel = screens.Lose,
            tutorialPanel = screens.Tutorial,
            damagePanel = screens.Damage,
            settingPanel = screens.Setting,
            shopPanel = screens.Shop,
            upgradeStatPanel = screens.UpgradeStat,
            skinAlertPanel = screens.SkinAlert,
            rateUsPanel = screens.RateUs,
        });
        registry.Node.Listen(Events.event_PanelShow, registry.ShowPanel);
        registry.Node.Listen(Events.event_PanelHide, registry.HidePanel);
        registry.Node.Listen(Events.event_PanelActive, registry.ActivePanel);
        registry.Node.Listen(Events.event_PanelInactive, registry.InactivePanel);
    }

    /// <summary>
    /// World.Current must be set before the scene is built, because its pointer is read here. The
    /// aim pointer and the look-at target join the scene while the initialiser runs, ahead of the
    /// controller's node.
    /// </summary>
    private static void AddAim(Node scene, MainScreens screens) => scene.AddManager(new AimController
    {
        pointer = scene.AddChild(AimPointer.Build()),
        lookAtTarget = scene.AddChild("LookAtTarget"),
        eventSystem = World.Current.Pointer,
        graphicRaycaster = screens.Root,

        // Only buttons and covering screens catch the finger, and none of them should aim.
        disableAimUiElements = [screens.Root.Node],
    });

    /// <summary>
    /// Here the manager is told not to outlive the scene, which suits the two buttons it holds,
    /// since they belong to this scene's screens. The level handlers take no argument, so lambdas
    /// drop the payload.
    /// </summary>
    private static void AddSkills(Node scene, MainScreens screens)
    {
        var skills = scene.AddManager(new HeroSkillManager
        {
            dontDestroyOnLoad = false,
            teamUpButton = screens.TeamUp,
            buffStrengthButton = screens.BuffStrength,
        });
        skills.Node.Listen(Events.event_StartLevel, _ => skills.OnStartLevel());
        skills.Node.Listen(Events.event_FinishLevel, _ => skills.OnFinishLevel());
        skills.Node.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_LoadSuccess, _ => skills.OnRewardedAdsReady()));
        // The payload is passed on here, unlike for the load event above. GameManager listens to
        // the same event, so one successful show reaches both handlers.
        skills.Node.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, skills.OnEventRewardedAdsSuccessResponse));
    }

    /// <summary>
    /// The game manager is added last, when all that it may call on stands in the scene. The
    /// variable lets the listener bind to its method.
    /// </summary>
    private static void AddStageFlow(Node scene, MainScreens screens)
    {
        var game = new GameManager { levelTransfer = screens.Transfer, startSfx = ScreenSounds.Start };
        scene.AddManager(game).Node.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, game.OnEventRewardedAdsSuccessResponse));
    }
}
