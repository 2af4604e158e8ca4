namespace Tendril.Engine.Rendering;

/// <summary>A component that is seen: while it is live, each camera asks it to add itself to the draw list.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>One for each submesh, followed by those of an outline.</summary>
    public List<Material> Materials { get; } = [];

    /// <summary>The first material, which other renderers may share. Without one nothing is drawn.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (value is null) return;
            if (Materials.Count > 0) Materials[0] = value;
            else Materials.Add(value);
        }
    }

    /// <summary>The first material, copied on first use so that changes to it show on this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = Material?.Copy() ?? new Material(Shading.Unlit);
            return _ownMaterial;
        }
    }

    /// <summary>Higher orders are drawn later; within one order, depth decides.</summary>
    public int SortingOrder { get; set; }

    protected internal abstract void Draw(CameraView view);
}
