using OvikOutline;

namespace Characters.Skins;

/// <summary>A piece of a hero model that can take a skin's material.</summary>
public class HeroProp : Component
{
    private const float DefaultOutlineWidth = 2;

    public Renderer? renderer;
    public bool useSkin = true;

    private Outline? _outline;
    private Material? _defaultMaterial;

    public void UseSkin(Material material)
    {
        if (renderer is not null && useSkin) renderer.Material = material;
    }

    public void UseDefaultSkin()
    {
        if (renderer is not null && _defaultMaterial is not null) renderer.Material = _defaultMaterial;
    }

    /// <summary>Puts the piece on or takes it off. Without a material it keeps the one it was made with.</summary>
    public void Wear(bool isWorn, Material? material)
    {
        Node.Active = isWorn;
        if (!isWorn) return;
        if (material is null) UseDefaultSkin();
        else UseSkin(material);
    }

    protected override void OnCreate()
    {
        SetupOutline();
        _defaultMaterial = renderer?.Material;
    }

    private void SetupOutline()
    {
        _outline = Node.Find<Outline>();
        _outline?.UseBlack(DefaultOutlineWidth);
    }
}
