namespace Tendril.Engine.Rendering;

/// <summary>How a material's pixels meet those behind them.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
