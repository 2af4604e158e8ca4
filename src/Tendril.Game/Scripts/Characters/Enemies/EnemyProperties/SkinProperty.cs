namespace Characters.Enemies.EnemyProperties;

/// <summary>Dresses an enemy in one of several materials.</summary>
public sealed class SkinProperty : EnemyProperty
{
    public Renderer[] renderers = [];
    public Material[] materials = [];

    public void UseRandomSkin()
    {
        if (materials.Length > 0) UseSkin(Dice.Looks.Pick(materials));
    }

    public void UseSkin(Material material)
    {
        foreach (var renderer in renderers) renderer.Material = material;
    }
}
