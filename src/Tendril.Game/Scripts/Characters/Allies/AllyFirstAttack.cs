using Characters.Enemies;

namespace Characters.Allies;

/// <summary>How the ally enters, strikes one enemy and leaves when a team-up starts.</summary>
public sealed class AllyFirstAttack : Component
{
    public required Enemy enemy;
    public required Node[] attackMovePoints;
    public required Node disappearPoint;

    /// <summary>The surface that the ally is on at the first point.</summary>
    public PlaceType allyLandingPlaceType;
}
