using Blocks;
using Characters;
using Utils;

namespace Weapons;

/// <summary>
/// What every explosion does: it breaks what can break and hands each character in reach to its owner.
/// </summary>
public static class Blast
{
    /// <summary>The most colliders, of whatever kind, that one blast sees; those found later are not treated.</summary>
    public const int MostColliders = 20;

    public static void Apply(Vector3 center, float radius, Action<Character> hurt, int mostColliders = MostColliders)
    {
        foreach (var collider in World.Current.Physics.OverlapSphere(center, radius).Take(mostColliders))
        {
            if (Util.GetCharacter(collider) is { } character) hurt(character);
            else BreakableObject.Of(collider)?.Break(center);
        }
    }
}
