namespace Tendril.Content.Models;

/// <summary>
/// Something that a character holds, made with its grip on the origin and its business end toward +z.
/// </summary>
/// <param name="Name">The name of its node.</param>
/// <param name="Mesh">Its look.</param>
/// <param name="Size">The box that it tumbles as once dropped.</param>
/// <param name="Center">The middle of that box.</param>
public sealed record Prop(string Name, Mesh Mesh, Point3 Size, Point3 Center)
{
    /// <summary>
    /// How it is turned in the fist. Unturned it sticks out past the thumb; pitched 90°, past the knuckles.
    /// </summary>
    public Point3 Angles { get; init; }
}
