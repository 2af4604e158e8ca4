using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>
/// Where an enemy's warning mark stands on screen, and whose mark it is. In play, the mark of an enemy in sight, or of
/// a blow that can reach the hero from out of it, is seen whole: where the attention point lies under the HUD or past
/// the view's edge, the mark stands at the nearest place where it is not, so that a shot from above is warned of below
/// the HUD's row; pushed down onto the enemy's own gauges, it stands beside them.
/// </summary>
public sealed class AttentionMark : Component
{
    // How far the warning's burst reaches round its middle once it has popped up, outline and all; and its marks.
    private const float WarningRadius = 0.45f;
    private const float WarningMarksRadius = 0.2f;

    private Enemy? _owner;

    /// <summary>Shows a pooled mark at the enemy's attention point and gives it, or nothing without one.</summary>
    public static ParticleEffect? Show(Enemy enemy)
    {
        if (VfxManager.Instance.GetEffect(enemy.attentionPoint.Position, EffectType.AttentionText) is not { } effect)
            return null;
        var mark = effect.Node.Find<AttentionMark>() ?? effect.Node.Add(new AttentionMark());
        var kept = effect.Node.Find<KeptInView>() ?? effect.Node.Add(new KeptInView
        {
            Radius = WarningRadius,
            CoreRadius = WarningMarksRadius,
            Cover = HudClearance.Instance.hudCover.Marks,
        });
        mark._owner = enemy;
        (kept.Anchor, kept.KeepsOff) = (enemy.attentionPoint.Position, GaugesOf(enemy));
        var inPlay = GameManager.Instance is { startLevel: true, finishLevel: false };
        kept.Enabled = inPlay && (enemy.IsVisible || enemy.CanReachHero(LevelManager.Instance.currentHero.IfExists()));
        return effect;
    }

    /// <summary>
    /// Whether the effect still shows the enemy's mark: once it has played, the pool may have handed it to another.
    /// </summary>
    public static bool IsShownFor(ParticleEffect? effect, Enemy enemy) =>
        effect.Exists() && effect.IsPlaying && effect.Node.Find<AttentionMark>()?._owner == enemy;

    private static List<UiRect> GaugesOf(Enemy enemy) =>
        [.. enemy.Node.FindAllBelow<IOverheadGauges>(includeInactive: true).SelectMany(gauges => gauges.Gauges)];
}
