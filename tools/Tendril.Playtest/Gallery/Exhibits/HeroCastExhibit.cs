/*
 * Sorts the hero's clips into a sheet for each family by the start of their names, and adds the
 * snake's. Prepare shows only the surface that the hero touches in a clip, as SurfaceTouchedIn
 * reads it from the name, so a clip's name decides both its sheet and its scenery.
 */
using Tendril.Content.Templates;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The clips of the hero, a sheet for each family of states, and of its snake form.</summary>
internal sealed class HeroCastExhibit : IExhibit
{
    private static readonly string[] Families = ["Ground", "Wall", "Ceil", "Air", "Attack"];

    public IEnumerable<Shot> Shots =>
    [
        .. Families.Select(family => Sheet(family, (0.05f, 0.6f, 1.8f))),
        Sheet("Sewer", (0, 0.55f, 2.6f)),
        FilmStrips.Of("snake", SnakeTemplate.Build, (-0.2f, 1, 3.8f)),
    ];

    private static Shot Sheet(string family, (float X, float Y, float Side) view)
    {
        Node? wall = null, ceiling = null;
        var name = $"hero-{family.ToLowerInvariant()}";
        return FilmStrips.Of(name, HeroTemplate.Build, view, clip => clip.Name.StartsWith(family), Prepare);

        void Prepare(Node stand, Clip clip)
        {
            // Made at the first clip and kept for the rest of the sheet; later clips only switch
            // the surfaces on and off.
            wall ??= FilmStrips.AddSurface(stand, new Vector3(0.3f, 0, 0), Vector3.UnitX);
            ceiling ??= FilmStrips.AddSurface(stand, new Vector3(0, 1.05f, 0), Vector3.UnitY);
            var touched = SurfaceTouchedIn(clip.Name);
            (wall.Active, ceiling.Active) = (touched == "Wall", touched == "Ceil");
            stand.Parent!.FindNamed("Floor")!.Active = touched == "Ground";
            stand.FindNamed("Mace")!.Active = clip.Name.StartsWith("Attack A");
        }
    }

    // A landing names its surface last, and a take-off first.
    private static string? SurfaceTouchedIn(string state)
    {
        var surfaces = state.Split(' ').Where(word => word is "Ground" or "Wall" or "Ceil");
        if (state.Contains("Fly") || state.Contains("Fall")) return null;
        var arrives = state.Contains("Landing") || state.Contains("Out");
        // "Ground Jump To Wall" gives Ground, "Ceil Landing To Ceil" its last Ceil, and a name
        // without a surface null.
        return arrives ? surfaces.LastOrDefault() : surfaces.FirstOrDefault();
    }
}
