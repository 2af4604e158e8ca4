namespace Tendril.Engine.Rendering;

/// <summary>Where a material is drawn, compared with the solid things drawn before it.</summary>
public enum DepthTest
{
    LessOrEqual = 4,
    Greater = 5,
    Always = 8,
}
