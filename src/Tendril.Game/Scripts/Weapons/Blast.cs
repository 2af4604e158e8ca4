using Blocks;
using Characters;
using Utils;

namespace Weapons;

/// <summary>
/// What every explosion does: it breaks what can break and hands each character in reach to its owner.
/// </summary>
public static class Blast
{
    /// <summary>The most characters and breakables that one blast treats.</summary>
    public const int MostVictims = 20;

    public static void Apply(Vector3 center, float radius, Action<Character> hurt, int mostVictims = MostVictims)
    {
        // Walls and debris don't count toward the limit, or a heap of planks would shield the living.
        var victims = World.Current.Physics.OverlapSphere(center, radius)
            .Where(collider => Util.IsCharacter(collider) || collider.Tag == Tags.Breakable);
        foreach (var collider in victims.Take(mostVictims))
        {
            if (Util.GetCharacter(collider) is { } character) hurt(character);
            else BreakableObject.Of(collider)?.Break(center);
        }
    }
}
