/*
 * Foresees where a release would take the hero, using raycasts and collider bounds without
 * changing the world. LeapsFrom fans out directions and adds the given marks, and Foresee turns
 * each aim into a Leap or null. A Leap then goes through ThroughPassages, which moves its resting
 * point if a teleport or sewer takes the hero elsewhere. Strikes judges separately whether the
 * leap would hurt the enemy it meets.
 */
using Blocks;
using Characters;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Templates;
using Utils;

namespace Tendril.Playtest.Campaign;

/// <summary>
/// Works out by eye where releases would lead. It only looks: rays and bounds, as the player sees them.
/// </summary>
internal sealed class Surveyor(World world)
{
    public const float AimError = 2;

    /// <summary>
    /// The fan is 6 degrees apart and starts a quarter step in, at 1.5, 7.5 and so on, so none of
    /// its aims runs exactly along an axis.
    /// </summary>
    private const int Directions = 60;
    private const float ShortestLeap = 0.6f;

    /// <summary>The leaps all around a point, and those straight at the given marks.</summary>
    public IEnumerable<Leap> LeapsFrom(Vector2 chest, IEnumerable<Vector2> marks) => Enumerable.Range(0, Directions)
        .Select(step => chest + Turned(Vector2.UnitX, 360f * (step + 0.25f) / Directions))
        .Concat(marks)
        .Select(aim => Foresee(chest, aim))
        .OfType<Leap>()
        .Where(leap => leap.Victim is not null || leap.Length > ShortestLeap);

    /// <summary>What the same leap would come to with an unsteady hand, to either side.</summary>
    public IEnumerable<Leap?> Slips(Leap leap) =>
        new[] { -AimError, AimError }.Select(slip => Foresee(leap.From, leap.From + Turned(leap.Direction, slip)));

    /// <summary>Whether the attack that this aim picks can hurt its victim.</summary>
    public static bool Strikes(Leap leap)
    {
        if (leap.Victim is not { } victim) return false;
        var range = Vector2.Distance(leap.From, victim.chest.Position.XY());
        // Measured from straight up: 0 is up, 90 is level and 180 is down.
        var fromUp = Vectors.Angle(Vector3.UnitY, leap.Direction.WithZ(0));
        if (victim is FlyEnemy) return fromUp is >= 70 and <= 110 && range > 2.6f;
        if (victim is ShieldBatonEnemyRepel guard) return guard.AvailableToKill((leap.To - leap.From).WithZ(0));
        // The flyer and the shield guard have rules of their own and must be ruled out before this
        // test.
        if (victim.Node.Find<PulledProperty>() is not null) return true;

        // What can't be pulled is only hurt by the leap upward, the snake, or a body that comes from close by.
        return fromUp switch
        {
            <= 9 or (>= 70 and <= 110) => true,
            <= 70 => range < 3.2f,
            _ => leap.Length < 1.9f,
        };
    }

    public static Vector2 Turned(Vector2 direction, float degrees) =>
        Vector2.Transform(direction, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>
    /// Null means that no wall lies that way; LeapsFrom drops such aims, while Slips passes them on
    /// as doubtful.
    /// </summary>
    private Leap? Foresee(Vector2 chest, Vector2 aim)
    {
        var (origin, direction) = (chest.WithZ(0), (aim - chest).Normalized().WithZ(0));
        if (world.Physics.Raycast(origin, direction, float.PositiveInfinity, Layers.Wall) is not { } wall) return null;
        // The ray stops at the wall, so an enemy behind it is not taken for a victim.
        var met = world.Physics.Raycast(origin, direction, wall.Distance, Layers.Enemy)?.Collider;
        var victim = met?.Node.Find<Enemy>() is { isDead: false } enemy ? enemy : null;
        // Keeps the direction and only resets the distance: from (0, 0) aiming along X, a victim's
        // chest at (3, 4) puts the aim at (5, 0).
        if (victim is not null) aim = chest + direction.XY() * Vector2.Distance(chest, victim.chest.Position.XY());
        return ThroughPassages(new Leap(chest, aim, ChestAfterLanding(wall), wall.Collider, victim));
    }

    private Leap ThroughPassages(Leap leap)
    {
        // A leap with a victim is left as it is, even if its line crosses a pad.
        if (leap.Victim is not null) return leap;
        foreach (var pad in world.Live<Teleport>())
        {
            if (pad.targetTeleport is not { } exit
                || !Stroke.Around(pad.Node.Get<Collider>().Bounds).IsCrossedBy(leap, -0.1f)) continue;
            var far = exit.Node.Position;
            // The flight now ends at the pad, which shortens Length, while Rest is the landing
            // beyond the exit. If no wall is found there, Rest falls back to the landing first
            // foreseen.
            return leap with
            {
                To = pad.Node.Position.XY(),
                Rest = RestAlong(
                far, exit.GetLandingPoint() - far) ?? leap.To
            };
        }

        if (leap.Surface.Node.Find<PlaceSewer>()?.sewerHead.target is not { } mouth) return leap;
        var outside = mouth.GetCheckPosition(mouth.outPoint.Position);
        return leap with { Rest = RestAlong(outside, mouth.GetCheckDirection() ?? default) ?? leap.To };
    }

    private static Vector2? RestAlong(Vector3 origin, Vector3 direction) =>
        Util.GetRaycastHit(origin, direction, Layers.Wall) is { } wall ? ChestAfterLanding(wall) : null;

    /// <summary>
    /// Turns a wall hit into the chest position after landing. A side that can't be told is treated
    /// as Above.
    /// </summary>
    private static Vector2 ChestAfterLanding(RayHit wall)
    {
        var side = Util.GetPositionTypeOfHit(wall) ?? PositionType.Above;
        var place = wall.Collider.Node.Find<Place>();
        var isWall = side is PositionType.Left or PositionType.Right;
        // On a side wall the point is first lowered by the chest height, which the offset below
        // adds back.
        var point = isWall && place is not null
            ? place.LowerAlongWall(wall.Point, side, HeroTemplate.ChestHeight)
            : wall.Point;
        var feet = place?.GetAvailablePointInWall(point, side, Hero.Size, Hero.Size) ?? point;
        // The chest is moved clear of a side wall to the left or right; under a ceiling it sits
        // lower by CeilingDrop.
        return feet.XY() + side switch
        {
            PositionType.Left => new Vector2(-Hero.WallClearance, HeroTemplate.ChestHeight),
            PositionType.Right => new Vector2(Hero.WallClearance, HeroTemplate.ChestHeight),
            PositionType.Bottom => new Vector2(0, HeroTemplate.ChestHeight - Hero.CeilingDrop),
            _ => new Vector2(0, HeroTemplate.ChestHeight),
        };
    }
}
