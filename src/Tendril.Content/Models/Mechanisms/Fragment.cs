namespace Tendril.Content.Models;

/// <summary>One of the pieces that a breakable thing is made of.</summary>
/// <param name="Mesh">Its look, about its own middle.</param>
/// <param name="At">Where it sits in the whole.</param>
/// <param name="Size">The box that it tumbles as.</param>
/// <param name="Roll">How it is turned in the whole, in degrees.</param>
public sealed record Fragment(Mesh Mesh, Vector3 At, Vector3 Size, float Roll = 0);
