namespace Tendril.Engine.Ui;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From bottom to top.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
