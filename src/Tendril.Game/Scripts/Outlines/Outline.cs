/*
 * OnCreate settles the list of renderers and builds one mask and one fill material, OnEnable
 * appends both to each renderer, and OnDisable takes them off. OnStart swaps the meshes of the
 * MeshRenderers for the copies that a subclass supplies through Smoothed. The public fields hold
 * the look and UpdateMaterialProperties carries it into the materials. The property setters call
 * it themselves, while a direct write to a field shows only after the next call.
 */
namespace OvikOutline;

/// <summary>
/// Outlines renderers by giving each two more materials: a mask over the shape and a wider fill round it.
/// </summary>
public abstract class Outline : Component
{
    public const string OutlineMaskName = "OutlineMask (Instance)";
    public const string OutlineFillName = "OutlineFill (Instance)";

    /// <summary>
    /// If left empty, OnCreate fills it with the renderers on this component's own node, and throws
    /// if there are none.
    /// </summary>
    public IReadOnlyList<Renderer> renderers = [];
    public Mode outlineMode;
    public Color outlineColor = Color.White;
    public float outlineWidth;

    /// <summary>
    /// Both materials are null before OnCreate and after OnDestroy; UpdateMaterialProperties,
    /// OnEnable and OnDisable do nothing while they are.
    /// </summary>
    private Material? outlineMaskMaterial;
    private Material? outlineFillMaterial;

    /// <summary>Which parts of the outline show: those in view, those behind something, or both.</summary>
    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        /// <summary>
        /// Forces the fill's width to 0 whatever outlineWidth says, and draws the fill only behind
        /// other things.
        /// </summary>
        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get => outlineMode;
        set
        {
            outlineMode = value;
            UpdateMaterialProperties();
        }
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set
        {
            outlineColor = value;
            UpdateMaterialProperties();
        }
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set
        {
            outlineWidth = value;
            UpdateMaterialProperties();
        }
    }

    /// <summary>Shows the game's black outline, at the given width unless one is authored.</summary>
    public void UseBlack(float defaultWidth = 3)
    {
        (outlineMode, outlineColor) = (Mode.OutlineVisible, Color.Black);
        // Set through the property, so that this one assignment also pushes the mode and color
        // above into the materials. A width of 0 counts as not authored: 0 becomes 3 by default,
        // while 5 stays 5.
        OutlineWidth = outlineWidth == 0 ? defaultWidth : outlineWidth;
    }

    public void UpdateMaterialProperties()
    {
        // Changes made before the materials exist stay in the fields until OnEnable applies them.
        if (outlineMaskMaterial is not { } mask || outlineFillMaterial is not { } fill) return;
        fill.SetColor(MaterialProperty.OutlineColor, outlineColor);
        // An undefined mode keeps the width and depth tests set last; without this return it would
        // take the depth tests of SilhouetteOnly.
        if (!Enum.IsDefined(outlineMode)) return;
        fill.SetNumber(MaterialProperty.OutlineWidth, outlineMode == Mode.SilhouetteOnly ? 0 : outlineWidth);
        (mask.DepthTest, fill.DepthTest) = outlineMode switch
        {
            Mode.OutlineAll => (DepthTest.Always, DepthTest.Always),
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessOrEqual),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater),
            Mode.OutlineAndSilhouette => (DepthTest.LessOrEqual, DepthTest.Always),
            _ => (DepthTest.LessOrEqual, DepthTest.Greater),
        };
    }

    /// <summary>The smoothed copy of a renderer's mesh.</summary>
    protected abstract Mesh Smoothed(Mesh sourceMesh);

    protected override void OnCreate()
    {
        if (renderers.Count == 0) renderers = [.. Node.Components.OfType<Renderer>()];
        if (renderers.Count == 0) throw new InvalidOperationException("Renderers not detect");

        // One number is taken for both materials, which ties the fill to its own mask.
        var stencil = World.Shared<StencilValues>().Next();
        outlineMaskMaterial = new Material(Shading.OutlineMask);
        outlineFillMaterial = new Material(Shading.OutlineFill);
        outlineMaskMaterial.SetNumber(MaterialProperty.StencilRef, stencil);
        outlineFillMaterial.SetNumber(MaterialProperty.StencilRef, stencil);
        SetMaterialsName(outlineMaskMaterial, outlineFillMaterial);
    }

    protected override void OnEnable()
    {
        if (outlineMaskMaterial is null || outlineFillMaterial is null) return;
        foreach (var renderer in renderers)
        {
            // Each call appends, so the list ends with the mask and then the fill. They must stay
            // last, because SmoothMeshManager adds a submesh of the whole mesh at the end for them
            // to draw.
            ReplaceNamesake(renderer.Materials, outlineMaskMaterial);
            ReplaceNamesake(renderer.Materials, outlineFillMaterial);
        }

        UpdateMaterialProperties();
    }

    protected override void OnStart()
    {
        foreach (var renderer in renderers.OfType<MeshRenderer>())
        {
            // The copy comes from a shared pool, so it must not be altered for one object alone.
            if (renderer.Mesh is { } mesh) renderer.Mesh = Smoothed(mesh);
        }
    }

    protected override void OnDisable()
    {
        if (outlineMaskMaterial is null || outlineFillMaterial is null) return;
        foreach (var renderer in renderers)
        {
            renderer.Materials.Remove(outlineMaskMaterial);
            renderer.Materials.Remove(outlineFillMaterial);
        }
    }

    protected override void OnDestroy() => (outlineMaskMaterial, outlineFillMaterial) = (null, null);

    private static void SetMaterialsName(Material mask, Material fill) =>
        (mask.Name, fill.Name) = (OutlineMaskName, OutlineFillName);

    /// <summary>
    /// Matches by name, not by identity, so a material left by another outline is replaced instead
    /// of doubled. This relies on the fixed names given in OnCreate.
    /// </summary>
    private static void ReplaceNamesake(List<Material> materials, Material material)
    {
        var earlier = materials.FindIndex(other => other.Name == material.Name);
        if (earlier >= 0) materials.RemoveAt(earlier);
        materials.Add(material);
    }
}
