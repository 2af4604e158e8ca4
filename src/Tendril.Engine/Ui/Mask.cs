namespace Tendril.Engine.Ui;

/// <summary>Confines all below its node to the node's rectangle, for the eye and for the finger.</summary>
public sealed class Mask : Component
{
    /// <summary>The radius of the corners.</summary>
    public float Radius { get; init; }
}
