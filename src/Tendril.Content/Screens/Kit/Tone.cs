using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>A family of three colours, and the parts of a button in it.</summary>
public sealed class Tone
{
    private Tone(int light, int body, int dark)
    {
        (Light, Body, Dark) = (Color.Hex(light), Color.Hex(body), Color.Hex(dark));
        Lip = Plates.Sliced(d => d
            .Fill(Shape.Box(0, -10, 128, 108, 42), Palette.Ink)
            .Fill(Shape.Box(0, -9, 114, 92, 35), Dark));
        Cap = Plates.Sliced(d => d
            .Fill(Shape.Box(0, 0, 128, 128, 42) & Shape.Box(0, 22, 140, 88), Palette.Ink)
            .Fill(Shape.Box(0, -3, 114, 120, 35), Light)
            .Fill(Shape.Box(0, -7, 114, 112, 35), Color.Lerp(Body, Light, 0.4f), Body)
            .Fill(Shape.Stroke("M -43,24 Q -41,38 -28,40", 8), Color.White.WithAlpha(0.8f)));
        Tag = Plates.Sliced(d => d.Shaded(Shape.Box(0, 0, 112, 112, 50), Body, Dark), border: 62, scale: 0.6f);
    }

    /// <summary>The way on.</summary>
    public static Tone Teal { get; } = new(0x8AF7E2, 0x14C4B0, 0x0A7A8A);

    /// <summary>Rewards, and what costs coins or an ad.</summary>
    public static Tone Gold { get; } = new(0xFFF09A, 0xFFBE1A, 0xCF7412);

    /// <summary>Side doors, such as the shop and the settings.</summary>
    public static Tone Violet { get; } = new(0xC3B1FF, 0x7C5CF0, 0x4A32AB);

    /// <summary>Danger, loss and closing.</summary>
    public static Tone Red { get; } = new(0xFFA196, 0xF53B4C, 0xA5163C);

    public static Tone Orange { get; } = new(0xFFC38A, 0xFF7F24, 0xC2471A);

    /// <summary>The lesser choice.</summary>
    public static Tone Slate { get; } = new(0x97A3D6, 0x5863A0, 0x333A6B);

    public Color Light { get; }
    public Color Body { get; }
    public Color Dark { get; }

    /// <summary>The part of a button that stays put.</summary>
    public Picture Lip { get; }

    /// <summary>The part of a button that sinks.</summary>
    public Picture Cap { get; }

    /// <summary>A small outlined pill, for counts, prices and the fill of bars.</summary>
    public Picture Tag { get; }
}
