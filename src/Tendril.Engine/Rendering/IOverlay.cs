namespace Tendril.Engine.Rendering;

/// <summary>A component that draws over the stage, in display pixels.</summary>
public interface IOverlay
{
    /// <summary>Overlays of higher order are drawn later.</summary>
    int Order { get; }

    void Draw(OverlayBatch batch);
}
