/*
 * Records where the stage's hazards are and answers whether a flight or a stay is likely to meet
 * one. Watch turns each live hazard into a Stroke and feeds it to the Threat kept for that
 * component. IsClear and IsClosingIn then ask those threats about a later moment, so their answers
 * rest on what earlier Watch calls recorded.
 */
using Blocks;
using Characters.Enemies;
using Weapons;

namespace Tendril.Playtest.Campaign;

/// <summary>Keeps an eye on everything in the stage that hurts.</summary>
internal sealed class Lookout(World world)
{
    private const float BeamRadius = 0.05f;
    private const float ShotRadius = 0.3f;
    private const float Margin = 0.15f;

    private readonly Dictionary<Component, Threat> _threats = [];

    /// <summary>
    /// Evaluated afresh at each reading. Threats that are gone stay in the dictionary and are only
    /// filtered out here.
    /// </summary>
    public IEnumerable<Threat> Threats => _threats.Values.Where(threat => !threat.IsGone(world.Clock.Time));

    public void Watch()
    {
        foreach (var zone in world.Live<DamageZone>())
        {
            if (zone is not Turret) SeeZone(zone);
        }

        foreach (var zone in world.Live<RedZone>()) SeeZone(zone);
        foreach (var laser in world.Live<Laser>())
        {
            if (laser is RedZoneLaser || laser.lineRenderer is not { IsLive: true, Points: [var start, var end] })
                continue;
            See(laser, new Stroke(start.XY(), end.XY(), BeamRadius));
        }

        foreach (var flyer in world.Live<FlyEnemy>())
        {
            // The flyer's box is widened by ShotRadius on its way in, so the threat reaches beyond
            // the body itself.
            if (!flyer.isDead) See(flyer, Stroke.Around(flyer.Collider.Bounds.Grown(ShotRadius)));
        }

        foreach (var shot in world.Live<Bullet>())
            See(shot, new Stroke(shot.Node.Position.XY(), shot.Node.Position.XY(), ShotRadius));
    }

    /// <summary>
    /// Whether a flight that starts after <paramref name="delay"/> is expected to get through unhurt.
    /// </summary>
    public bool IsClear(Leap leap, float delay) => !Threats.Any(threat =>
        (threat.Owner is null || threat.Owner != leap.Victim)
        && Stroke.Along(leap).Any(chest => threat.WillTouch(
            chest, world.Clock.Time, delay + Vector2.Distance(leap.From, chest) / Vars.stat_Speed.Value, Margin)));

    /// <summary>Whether staying put for that long is expected to hurt.</summary>
    public bool IsClosingIn(Vector2 chest, float seconds) => Threats.Any(threat =>
        !threat.IsFixed
        && (threat.WillTouch(
            chest, world.Clock.Time, seconds, 0) || threat.WillTouch(chest, world.Clock.Time, seconds / 2, 0)));

    /// <summary>
    /// A laser gives its own cycle, anything else that of a LightningBridge above it; 0 means that
    /// neither was found.
    /// </summary>
    private static float CycleOf(Component source) =>
        (source as Laser)?.cycle ?? source.Node.FindAbove<LightningBridge>()?.cycle ?? 0;

    private void SeeZone(Component zone)
    {
        if (zone.Node.Find<Collider>() is { IsLive: true } collider) See(zone, Stroke.Around(collider.Bounds));
    }

    private void See(Component source, Stroke stroke)
    {
        // A source seen again after its threat was gone gets a new Threat, so old sightings don't
        // mix with new ones.
        if (!_threats.TryGetValue(source, out var threat) || threat.IsGone(world.Clock.Time))
            threat = _threats[source] = new Threat(source, CycleOf(source));
        threat.See(stroke, world.Clock.Time);
    }
}
