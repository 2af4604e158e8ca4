/*
 * Assembles a hen from simple shapes placed in model space, each bound to a single bone of a small
 * skeleton that must be declared above the mesh.
 */
namespace Tendril.Content.Models;

/// <summary>A plump hen, whose feathers take the first colour of her material's palette.</summary>
public static class ChickenModel
{
    /// <summary>
    /// The body, tail, head and wings share this paint, so they change colour together, while the
    /// comb, beak, eyes and legs keep fixed colours.
    /// </summary>
    private static readonly Paint Feathers = new(Palette.White, Slot: 1);

    public static Skeleton Skeleton { get; } = new Skeleton("Root_M", new(0, 0.22f, 0))
        .With("Head_M", "Root_M", new(0, 0.32f, 0.09f))
        .With("Comb_M", "Head_M", new(0, 0.5f, 0.11f))
        .WithPair("Shoulder", "Root_M", new(0.13f, 0.29f, 0))
        .WithPair("Hip", "Root_M", new(0.055f, 0.14f, 0));

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        m.Ellipsoid(Feathers, (0.13, 0.125, 0.16)).At(0, 0.22).On("Root_M");
        m.Ellipsoid(Feathers, (0.04, 0.11, 0.05), 8).Turned(-35, 0, 0).At(0, 0.32, -0.16).On("Root_M");
        m.Ellipsoid(Feathers, (0.08, 0.11, 0.08)).At(0, 0.38, 0.11).On("Head_M");
        m.Sphere(Palette.Red, 0.034, 6).At(0, 0.5, 0.07).Repeated(3, (0, 0, 0.04)).On("Head_M");
        m.Cone(Palette.Amber, 0.035, 0.08).Along(0, 0, 1).At(0, 0.39, 0.2).On("Head_M");
        m.Sphere(Palette.Ink, 0.018, 6).At(0.06, 0.425, 0.15).On("Head_M").Mirrored();
        m.Ellipsoid(Feathers, (0.025, 0.09, 0.1), 8).At(0.135, 0.22, -0.02).On("Shoulder_R").Mirrored();
        // Down the leg, then forwards for the foot; all of it hangs on the hip, so it swings
        // stiffly.
        m.Tube(Palette.Amber, [(0.055, 0.14, 0), (0.055, 0.02, 0), (0.055, 0.015, 0.08)], 0.017).On("Hip_R").Mirrored();
    });
}
