namespace Characters.Enemies.EnemyProperties;

/// <summary>Dresses an enemy in one of several materials.</summary>
public sealed class SkinProperty : EnemyProperty
{
    public Renderer[] renderers = [];
    public Material[] materials = [];

    public void UseRandomSkin()
    {
        // A single skin needs no draw, so the looks' stream is left as it was.
        if (materials.Length > 1) UseSkin(Dice.Looks.Pick(materials));
        else if (materials.Length == 1) UseSkin(materials[0]);
    }

    public void UseSkin(Material material)
    {
        foreach (var renderer in renderers) renderer.Material = material;
    }
}
