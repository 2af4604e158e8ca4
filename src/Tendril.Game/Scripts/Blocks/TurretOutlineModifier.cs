/// <summary>Gives a part of a turret an outline of its own, so that it stands out from the parts behind it.</summary>
public sealed class TurretOutlineModifier : Component
{
    private const int Mask = 1;
    private const int Fill = 2;

    protected override void OnStart() => StartRoutine(Restencil(Node.Get<Renderer>()));

    private static IEnumerator<Wait> Restencil(Renderer renderer)
    {
        yield return Wait.NextFrame;
        var (mask, fill) = (renderer.Materials[Mask], renderer.Materials[Fill]);
        var copy = mask.Copy();
        copy.SetNumber(MaterialProperty.StencilRef, 1);
        mask.SetNumber(MaterialProperty.StencilRef, 2);
        fill.SetNumber(MaterialProperty.StencilRef, 2);
        renderer.Materials.Insert(Mask, copy);
        renderer.SortingOrder = 2;
    }
}
