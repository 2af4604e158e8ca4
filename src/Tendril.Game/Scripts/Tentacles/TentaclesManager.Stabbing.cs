/*
 * Launches the stabbing bundles, either one for each record of a combo or, for the buff, at
 * objects first and then at walls. Both paths hand each bundle a callback, and the hits and
 * effects happen there, when the bundle arrives. In the buff, objects take bundles from the front
 * of _stabbingTentaclesGroups and FanOut goes on at the index after them, so no bundle gets two
 * targets in one burst.
 */
using Characters.Skins;
using Managers;
using Utils;

namespace Tentacles;

public sealed partial class TentaclesManager
{
    public const int StabbingWallDirections = 10;
    public const float StabbingWallDistance = 5;

    private const float StabOvershoot = 0.25f;
    private const float StabDepth = 2;
    private const float RetractDelay = 0.5f;
    private const int BundlesPerSplash = 5;
    private const float ComboThrowForce = 35;

    /// <summary>The stabbing combo: a bundle for each record. Its enemy dies as it arrives.</summary>
    public Job ReleaseStabbingTentacles(IEnumerable<StabData> data, float unReleaseAfter, HeroSkin heroSkin)
    {
        // Zip ends with the shorter sequence, so records beyond the number of bundles get no shot.
        foreach (var (group, stab) in _stabbingTentaclesGroups.Zip(data))
        {
            var direction = (stab.target - stab.start.Position).WithZ(0).Normalized();
            group.Release(stab, () =>
            {
                stab.pulledProperty.IfExists()?.TakeDamage(direction, ComboThrowForce);
                VfxManager.Instance.GetEffect(stab.target, heroSkin.vevevLiquidExplosion, direction);
            });
        }

        return After(unReleaseAfter);
    }

    /// <summary>The strength buff: a bundle for each object, while the rest fan out against the walls.</summary>
    public void ReleaseStabbingTentacles(
        Node start, IReadOnlyList<IStabbable> objects, PlaceType placeType, bool isFlip, HeroSkin heroSkin)
    {
        // In the air the callbacks schedule no retract, so the bundles stay out until told
        // otherwise.
        var burst = new Burst(start, heroSkin, Retracts: placeType != PlaceType.Air);
        var delay = 0f;
        foreach (var (group, target) in _stabbingTentaclesGroups.Zip(objects))
        {
            Stab(group, target, delay, burst);
            delay += Dice.Rules.Range(0, 0.05f);
        }

        // Three objects leave seven wall directions, with bundles taken from index 3 on.
        FanOut(
            GetStabbingWallDirections(placeType, isFlip, StabbingWallDirections - objects.Count), objects.Count, burst);
    }

    /// <summary>
    /// In the air the arc stops at 330 degrees, since a full 360 would put the last direction on
    /// the first.
    /// </summary>
    private static Vector3[] GetStabbingWallDirections(PlaceType placeType, bool isFlip, int count) => placeType switch
    {
        PlaceType.Ground => GetDirectionsSeparateByAngle(count, Vector3.UnitX, 180),
        PlaceType.Wall => GetDirectionsSeparateByAngle(count, isFlip ? -Vector3.UnitY : Vector3.UnitY, 180),
        PlaceType.Ceil => GetDirectionsSeparateByAngle(count, -Vector3.UnitX, 180),
        PlaceType.Air => GetDirectionsSeparateByAngle(count, Vector3.UnitY, 330),
        _ => throw new ArgumentOutOfRangeException(nameof(placeType)),
    };

    /// <summary>
    /// Both ends of the angle are included: seven steps over 180 degrees are 30 apart. One step
    /// gives the start alone, and zero or fewer give none.
    /// </summary>
    private static Vector3[] GetDirectionsSeparateByAngle(int steps, Vector3 start, float angle) =>
    [
        .. Enumerable.Range(0, Math.Max(steps, 0)).Select(step =>
            Vector3.Transform(start, Rotations.About(Vector3.UnitZ, angle * step / Math.Max(steps - 1, 1)))),
    ];

    private static void StrikeWall(Vector3 point)
    {
        VfxManager.Instance.GetEffect(point.WithZ(0), EffectType.TentacleCollision);
        CameraManager.Instance.Shake(1, 0.1f);
        SoundManager.Instance.PlaySfx(HeroSfx.TentacleWallCollision, 0.3f);
    }

    private void Stab(IStabbingTentacleGroup group, IStabbable stabbable, float delay, Burst burst)
    {
        // The target is read now, before the delay, so the bundle doesn't follow an object that
        // moves.
        var target = stabbable.GetTarget();
        var direction = (target - burst.Start.Position).Normalized();
        group.Release(burst.Start, (target + direction * StabOvershoot).WithZ(StabDepth), delay, () =>
        {
            if (burst.Retracts) UnReleaseStabbingTentacles(group, RetractDelay);
            stabbable.OnStab(direction);
            VfxManager.Instance.GetEffect(target, burst.Skin.vevevLiquidExplosion, direction);
        });
    }

    private void FanOut(Vector3[] directions, int bundlesUsed, Burst burst)
    {
        var origin = burst.Start.Position.WithZ(0);
        foreach (var direction in directions)
        {
            if (bundlesUsed >= _stabbingTentaclesGroups.Count) return;
            if (Util.GetRaycastHit(origin, direction, Layers.Wall) is not { } wall) continue;
            var group = _stabbingTentaclesGroups[bundlesUsed++];
            // The reach is 5 units however far the wall is, so only a wall within it is struck on
            // arrival.
            var reach = (origin + direction * StabbingWallDistance).WithZ(StabDepth);
            group.Release(burst.Start, reach, Dice.Rules.Range(0, 0.25f), () =>
            {
                if (burst.Retracts) UnReleaseStabbingTentacles(group, RetractDelay);
                if (wall.Distance <= StabbingWallDistance) StrikeWall(wall.Point);
            });
            // The count includes the bundles given to objects: after three objects, the second and
            // seventh wall bundles splash.
            if (bundlesUsed % BundlesPerSplash == 0)
                VfxManager.Instance.GetEffect(origin, burst.Skin.vevevLiquidExplosionDirection, direction);
        }
    }

    /// <summary>
    /// With RetractDelay the wait is 0.5 to 1 second, so bundles don't retract together.
    /// </summary>
    private void UnReleaseStabbingTentacles(IStabbingTentacleGroup group, float unReleaseAfter) =>
        this.ActionDelay(group.UnRelease, unReleaseAfter + Dice.Looks.Range(0, 0.5f)).Forget();

    private sealed record Burst(Node Start, HeroSkin Skin, bool Retracts);
}
