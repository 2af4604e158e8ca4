/*
 * Swaps the material of the prop's mesh and puts back the one it had on creation, which OnCreate
 * has to store before either method is called.
 */
namespace Weapons;

/// <summary>Something that the kamikaze carries, which flashes with it.</summary>
public sealed class FlyEnemyProp : EnemyWeapon
{
    private MeshRenderer meshRenderer = null!;
    private Material? _initMaterial;

    public void SetMaterial(Material material) => meshRenderer.Material = material;

    public void ResetMaterial() => meshRenderer.Material = _initMaterial;

    protected override void OnCreate()
    {
        base.OnCreate();
        meshRenderer = Node.Get<MeshRenderer>();
        _initMaterial = meshRenderer.Material;
    }
}
