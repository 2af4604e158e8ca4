namespace Tendril.Content.Models;

/// <summary>The parts of a hero model that a skin switches and recolours, each on a node of its own.</summary>
public sealed record HeroParts(
    SkinnedMeshRenderer Body,
    SkinnedMeshRenderer Head,
    SkinnedMeshRenderer Decor,
    SkinnedMeshRenderer Tongue,
    SkinnedMeshRenderer Ring,
    MeshRenderer Mace);
