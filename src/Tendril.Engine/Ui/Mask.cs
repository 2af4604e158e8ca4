namespace Tendril.Engine.Ui;

/// <summary>Confines all below its node to the shape of the node's image. Masks do not nest.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the image is seen as well as giving the shape.</summary>
    public bool ShowsImage { get; init; }
}
