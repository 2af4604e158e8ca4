namespace Tendril.Engine.Rendering;

/// <summary>Hands each outline a stencil value of its own, so that things which overlap are still told apart.</summary>
public sealed class StencilValues
{
    /// <summary>Marks the pixels that contact shadows fall on.</summary>
    public const int ShadowReceiver = 255;

    // Lower values are left to materials that set their own.
    private const int First = 3;

    private int _taken;

    public int Next() => First + _taken++ % (ShadowReceiver - First);
}
