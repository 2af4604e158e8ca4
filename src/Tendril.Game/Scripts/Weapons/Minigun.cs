/*
 * Swaps the barrel's material for overheating, and turns the barrel each frame while
 * PlayBarrelEffect has it on and the gun is not dropped.
 */
namespace Weapons;

/// <summary>A gun whose barrel spins and overheats.</summary>
public sealed class Minigun : Gun
{
    public required Material overheatMaterial;
    public required Material normalMaterial;
    public required Renderer barrelMeshRenderer;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 300;

    private bool _barrelRotate;

    public void SetOverHeat(bool val) => barrelMeshRenderer.Material = val ? overheatMaterial : normalMaterial;

    public void PlayBarrelEffect(bool val) => _barrelRotate = val;

    protected override void OnFrame()
    {
        if (!_barrelRotate || IsDrop) return;
        // Scaled by frame time, so 300 degrees a second over 0.02 seconds gives 6 degrees.
        barrelMeshRenderer.Node.LocalRotation *= Rotations.FromAngles(Vector3.UnitY * rotateSpeed * Clock.Delta);
    }
}
