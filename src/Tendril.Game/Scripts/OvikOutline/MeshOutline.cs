namespace OvikOutline;

/// <summary>The outline of meshes.</summary>
public sealed class MeshOutline : Outline;
