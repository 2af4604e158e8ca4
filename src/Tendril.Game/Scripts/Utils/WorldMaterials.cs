namespace Utils;

/// <summary>
/// Each world's working copy of a material that the content shares between renderers, so that what one of them
/// changes shows on all of them in that world and in no other.
/// </summary>
public sealed class WorldMaterials
{
    private readonly Dictionary<Material, Material> _copies = [];

    /// <summary>The current world's copy of <paramref name="authored"/>, made on first use.</summary>
    public static Material Of(Material authored)
    {
        var copies = World.Current.Shared<WorldMaterials>()._copies;
        if (!copies.TryGetValue(authored, out var copy)) copies[authored] = copy = authored.Copy();
        return copy;
    }
}
