namespace Tendril.Engine.Rendering;

/// <summary>The look of a surface. Renderers that share one change together.</summary>
public sealed class Material(Shading shading = Shading.Toon)
{
    public const int MaxPaletteSize = 8;

    private Dictionary<string, float> _numbers = [];
    private Dictionary<string, Color> _colors = [];

    public string Name { get; set; } = "";
    public Shading Shading { get; } = shading;
    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after shading; white makes a hit flash.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 1;

    /// <summary>The strength of the warm rim, from 0 to 1.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>Recolours a painted model: the first entry is for <see cref="Vertex.PaletteSlot"/> 1.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Multiplies the colour. On a tube it is a pattern laid over the colour by its alpha.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether a mesh's triangles show from behind too.</summary>
    public bool TwoSided { get; init; }

    public DepthTest DepthTest
    {
        get => (DepthTest)_numbers.GetValueOrDefault(MaterialProperty.DepthTest, (int)DepthTest.LessOrEqual);
        set => SetNumber(MaterialProperty.DepthTest, (int)value);
    }

    public static Material Toon(Color color, float gloss = 1) => new() { Color = color, Gloss = gloss };

    public static Material Unlit(Color color, Texture? texture = null) =>
        new(Shading.Unlit) { Color = color, Texture = texture };

    public static Material Translucent(Color color, Texture? texture = null) =>
        new(Shading.Unlit) { Color = color, Texture = texture, Blending = Blending.Alpha };

    public static Material Additive(Color color, Texture? texture = null) =>
        new(Shading.Unlit) { Color = color, Texture = texture, Blending = Blending.Additive };

    /// <summary>For lines that are solid things: tentacles, ropes and cables.</summary>
    public static Material Tube(Color color, Texture? pattern = null, float outlineWidth = 2)
    {
        var tube = new Material(Shading.Tube) { Color = color, Texture = pattern };
        tube.SetNumber(MaterialProperty.OutlineWidth, outlineWidth);
        return tube;
    }

    public float GetNumber(string name) => _numbers.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => _numbers[name] = value;

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.Black);

    public void SetColor(string name, Color value) => _colors[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._numbers, copy._colors) = (new(_numbers), new(_colors));
        return copy;
    }
}
