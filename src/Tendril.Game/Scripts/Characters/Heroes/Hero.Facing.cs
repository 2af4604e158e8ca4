namespace Characters;

public sealed partial class Hero
{
    /// <summary>How the hero turns before it sets off.</summary>
    private enum Facing
    {
        Kept,

        /// <summary>Toward the wall that it will cling to, or else toward the side that it lands on.</summary>
        Target,

        /// <summary>As <see cref="Target"/>, but kept when bound for a floor.</summary>
        TargetAbove,

        /// <summary>As <see cref="Target"/>, but kept when bound for a ceiling.</summary>
        TargetBelow,
    }

    /// <summary>The way the hero faces. On a wall, that is into the wall.</summary>
    private Vector3 Ahead => _flip ? -Vector3.UnitX : Vector3.UnitX;

    /// <summary>Turns the hero to the left when flipped and to the right when not.</summary>
    public void Flip(bool flip)
    {
        _flip = flip;
        Node.Angles = new Vector3(0, flip ? -90 : 90, 0);
    }

    private void TurnAround() => Flip(!_flip);

    private void Face(Facing facing) => Flip((facing, _targetPlaceType) switch
    {
        (Facing.Kept, _) or (Facing.TargetAbove, PlaceType.Ground) or (Facing.TargetBelow, PlaceType.Ceil) => _flip,
        (_, PlaceType.Wall) => _positionType == PositionType.Right,
        _ => _landingPoint.X <= Node.Position.X,
    });
}
