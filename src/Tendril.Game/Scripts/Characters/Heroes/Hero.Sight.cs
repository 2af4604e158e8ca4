using Utils;

namespace Characters;

public sealed partial class Hero
{
    /// <summary>Whether the chest is in range of an eye, with nothing between but what bears those tags.</summary>
    public bool IsInSight(Vector3 eye, float range, params ReadOnlySpan<string> ignoreTags) =>
        SightOf(eye, range, ignoreTags) is not null;

    /// <summary>Where a look from the eye at the chest meets the hero, if it is in sight.</summary>
    public RayHit? SightOf(Vector3 eye, float range, params ReadOnlySpan<string> ignoreTags)
    {
        var toHero = (GetChestTransform().Position - eye).WithZ(0);
        if (toHero.Length() > range) return null;
        return Util.GetNearestHitByRaycast(eye.WithZ(0), toHero, range, ignoreTags) is { Collider.Tag: Tags.Player } hit
            ? hit
            : null;
    }
}
