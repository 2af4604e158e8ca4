using Panels;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The heads-up layer: the stage's number, the enemies left and the kill streak.</summary>
public static class InGameScreen
{
    private const float ShadeHeight = 250;

    // The row along the top: the stage's number and the enemies left.
    private static readonly Spot StageNumber = Spot.Top(0, -86, 420, 90);
    private static readonly Spot Enemies = Spot.TopRight(-135, -88, 200, 84);

    /// <summary>Darkens the top of the stage under the lettering, so that it reads over beams, lamps and lightning.</summary>
    private static readonly Picture TopShade = Plates.Gradient(Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0));

    // A streak is the player's doing, so it climbs through the colours of the hero, the side doors and the rewards,
    // never those of danger, and a longer one gathers more bursts behind it.
    private static readonly Picture[] Streaks =
    [
        Banners.Burst("DOUBLE", "KILL!", Tone.Teal),
        Banners.Burst("TRIPLE", "KILL!", Tone.Violet),
        Banners.Burst("QUADRA", "KILL!", Tone.Violet, Tone.Teal),
        Banners.Burst("PENTA", "KILL!", Tone.Gold, Tone.Violet),
    ];

    private static readonly Picture Legendary =
        Banners.Burst("LEGENDARY", "STREAK!", Tone.Gold, Tone.Violet, Tone.Teal);

    /// <summary>
    /// What the row and the skill buttons cover of the view, each rounded up to a whole hundredth of it. The screen's
    /// design size is what every display shows whole across or from top to bottom, so no view has more covered.
    /// </summary>
    public static HudCover Cover { get; } = new(
        RowDepth: Share(new[] { StageNumber, Enemies }.Max(Depth), UiRoot.DesignSize.Y),
        IconDepth: Share(-Enemies.Offset.Y + Enemies.Extent.Y * Widgets.CounterIconGrowth / 2, UiRoot.DesignSize.Y),
        ButtonWidth: Share(SkillButtons.Reach.X, UiRoot.DesignSize.X),
        ButtonHeight: Share(SkillButtons.Reach.Y, UiRoot.DesignSize.Y));

    public static (InGamePanel Panel, Label StageLabel) Build(Node root)
    {
        var screen = root.AddRect(PanelName.InGame, Spot.Fill()).Node;
        screen.AddImage(
            "Shade", new Spot(new(0, 1), Vector2.One, new(0, -ShadeHeight / 2), new(0, ShadeHeight)), TopShade);
        var safe = screen.AddSafeArea();
        var stageLabel = safe.AddLabel("", StageNumber, 66);

        var count = safe.AddCounter("Enemies", Enemies, Icons.Guard);
        var counter = count.Node.Parent!.Add(new EnemyCount { countText = count });
        counter.Node.Active = false;

        // Tucked under the top row and no bigger than it reads, for it comes in the thick of a fight.
        safe.AddImage("Combo", Spot.Top(0, -300, 520, 260), Streaks[0]).Node.Add(new Combo
        {
            comboSprites = Streaks,
            legendarySprite = Legendary,
            firstBloodSfx = ScreenSounds.FirstKill,
            doubleKillSfx = ScreenSounds.DoubleKill,
            tripleKillSfx = ScreenSounds.TripleKill,
            quadraKillSfx = ScreenSounds.QuadraKill,
            pentaKillSfx = ScreenSounds.PentaKill,
            legendaryKillSfx = ScreenSounds.LegendaryKill,
        });

        var panel = screen.Add(new InGamePanel { enemyCount = counter });
        screen.Listen(Events.event_StartLevel, panel.OnStartLevel);
        screen.Listen(Events.event_KillEnemy, panel.UpdateEnemyStatus);
        return (panel, stageLabel);
    }

    /// <summary>How far below the top a widget of the row reaches.</summary>
    private static float Depth(Spot spot) => -spot.Offset.Y + spot.Extent.Y / 2;

    private static float Share(float length, float whole) => MathF.Ceiling(length / whole * 100) / 100;
}
