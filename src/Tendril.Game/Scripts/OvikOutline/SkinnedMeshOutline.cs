namespace OvikOutline;

/// <summary>The outline of meshes.</summary>
public sealed class SkinnedMeshOutline : Outline;
