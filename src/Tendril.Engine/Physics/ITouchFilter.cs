namespace Tendril.Engine.Physics;

/// <summary>
/// A touch listener that hears only some of the colliders it would. One on a body's node hears the touches of every
/// collider of the body, and one for which only some of them count says which here.
/// </summary>
public interface ITouchFilter
{
    /// <summary>Whether it hears the touches of this collider, which is on its node or is a part of its body.</summary>
    bool Hears(Collider own);
}
