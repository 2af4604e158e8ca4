/*
 * Builds the screens of the main scene under one root node and hands them out as properties. The
 * private constructor does the work in a single pass, and the order of its lines decides what
 * covers what, from the damage screen at the back to the transfer at the front. Moving a line
 * therefore changes the layering.
 */
using Panels;
using Tendril.Services.Dialogs;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The screens of the main scene, each with its own bindings.</summary>
public sealed class MainScreens
{
    // Screens are drawn in the order they are built.
    private MainScreens(Node root)
    {
        Root = root.Add(new UiRoot());
        Damage = DamageScreen.Build(root);
        (InGame, var stageLabel) = InGameScreen.Build(root);
        StageLabels = [stageLabel];
        // Both skill buttons share this safe area, which hangs under the in-game screen's node and
        // so belongs to that screen.
        var corners = InGame.Node.AddSafeArea();
        (TeamUp, BuffStrength) = (SkillButtons.AddTeamUp(corners), SkillButtons.AddBuffStrength(corners));
        Home = HomeScreen.Build(root);
        Tutorial = TutorialScreen.Build(root);
        Win = WinScreen.Build(root);
        Lose = LoseScreen.Build(root);
        Setting = SettingScreen.Build(root);
        Shop = ShopScreen.Build(root);
        UpgradeStat = UpgradeStatScreen.Build(root);
        SkinAlert = SkinAlertScreen.Build(root);
        RateUs = RateUsScreen.Build(root);
        // Dialogs are reached through the world as IDialogs instead of a property here. Their
        // place in the order puts them over the panels and under the transfer.
        World.Current.Provide<IDialogs>(new DialogScreen(root));
        Transfer = TransferScreen.Build(root);
    }

    public UiRoot Root { get; }
    public LevelTransfer Transfer { get; }
    public IReadOnlyList<Label> StageLabels { get; }
    public HeroSkillButton TeamUp { get; }
    public HeroSkillButton BuffStrength { get; }
    public Panel Home { get; }
    public Panel InGame { get; }
    public Panel Win { get; }
    public Panel Lose { get; }
    public Panel Tutorial { get; }
    public Panel Damage { get; }

    public Panel Setting { get; }

    public Panel Shop { get; }

    public Panel UpgradeStat { get; }

    public Panel SkinAlert { get; }

    public Panel RateUs { get; }

    public static MainScreens Build(Node parent) => new(parent.AddChild("Screens"));
}
