namespace Tendril.Content.Stages;

/// <summary>The few colours that a piece of scenery is painted in.</summary>
public sealed record Tones(Color Dark, Color Mid, Color Light, Color Lamp)
{
    public Tones(int dark, int mid, int light, int lamp)
        : this(Color.Hex(dark), Color.Hex(mid), Color.Hex(light), Color.Hex(lamp)) { }

    /// <summary>For joints and grain that should hardly show.</summary>
    public Color Seam => Color.Lerp(Dark, Mid, 0.45f);
}
