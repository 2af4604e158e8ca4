namespace Managers;

/// <summary>Hands each breakable wall one of the materials that belong to its stage.</summary>
public sealed class WallBreakableManager : Singleton<WallBreakableManager>
{
    public IReadOnlyList<WallBreakableData> wallBreakableData = [];

    public Material? GetMaterial() =>
        wallBreakableData.Count > 0 && LevelRange.Current(wallBreakableData).materials is { Count: > 0 } materials
            ? Dice.Looks.Pick(materials)
            : null;
}
