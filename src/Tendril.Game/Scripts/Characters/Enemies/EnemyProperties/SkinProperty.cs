namespace Characters.Enemies.EnemyProperties;

/// <summary>Dresses an enemy in one of several materials.</summary>
public sealed class SkinProperty : EnemyProperty
{
    public Renderer[] renderers = [];
    public Material[] materials = [];

    public void UseRandomSkin() => UseRandomSkin(renderers, materials);

    public void UseSkin(Material material) => UseSkin(renderers, material);

    /// <summary>Dresses the renderers in one of the materials, drawn at random.</summary>
    public static void UseRandomSkin(Renderer[] renderers, Material[] materials)
    {
        // A single skin needs no draw, so the looks' stream is left as it was.
        if (materials.Length > 1) UseSkin(renderers, Dice.Looks.Pick(materials));
        else if (materials.Length == 1) UseSkin(renderers, materials[0]);
    }

    /// <summary>Dresses the renderers in the material.</summary>
    public static void UseSkin(Renderer[] renderers, Material material)
    {
        foreach (var renderer in renderers) renderer.Material = material;
    }
}
