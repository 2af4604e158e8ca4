namespace Tendril.Engine.Rendering;

/// <summary>Draws a rigid mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether contact shadows fall on it, as they do on floors, walls and ceilings.</summary>
    public bool ReceivesShadows { get; set; }

    /// <summary>
    /// Whether it is opaque and lies behind all else, as the planes of a sky do: such planes are drawn first, far to
    /// near, and while the farthest of them look the same a host may show the picture it kept of them.
    /// </summary>
    public bool IsBackdrop { get; set; }

    protected internal override void Draw(CameraView view)
    {
        if (Mesh?.Data is not { } data) return;
        var bounds = data.Bounds.Transformed(Node.Matrix);
        if (view.Shows(bounds)) view.AddMesh(this, data, bounds.Center);
    }
}
