/*
 * Rebuilds a picture in one call to Fill, which films the cameras, then gathers ripples as the
 * main camera sees them, then lets overlays draw into one batch. Lists and views are reused, so a
 * span taken from here holds only until the next Fill.
 */
using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>All that a host needs to draw one picture of a world. Filling it again allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<CameraView> _views = [];
    private readonly List<Ripple> _ripples = [];
    private readonly List<IOverlay> _overlays = [];
    /// <summary>
    /// How many views this picture uses; those beyond it in the list wait to be filmed again.
    /// </summary>
    private int _viewCount;

    /// <summary>The off-screen cameras' views, then the main camera's, which may show them.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views)[.._viewCount];

    public ReadOnlySpan<Ripple> Ripples => CollectionsMarshal.AsSpan(_ripples);
    public OverlayBatch Overlay { get; } = new();

    public void Fill(World world)
    {
        world.MakeCurrent();
        var main = Camera.Main;
        _viewCount = 0;
        foreach (var camera in world.Live<Camera>())
        {
            if (camera.Target is not null) Film(camera);
        }

        if (main is not null) Film(main);

        _ripples.Clear();
        foreach (var wave in world.Live<ScreenShockWave>())
        {
            if (main is not null) _ripples.Add(wave.SeenBy(main));
        }

        FillOverlay(world);
    }

    private void Film(Camera camera)
    {
        if (_viewCount == _views.Count) _views.Add(new CameraView());
        _views[_viewCount++].Film(camera);
    }

    private void FillOverlay(World world)
    {
        Overlay.Clear();
        foreach (var overlay in world.Live<IOverlay>())
        {
            // Searches from the end and stops at an equal order, so ties keep the world's order: 3
            // joins 0, 3, 5 at place 2.
            var place = _overlays.Count;
            while (place > 0 && _overlays[place - 1].Order > overlay.Order) place--;
            _overlays.Insert(place, overlay);
        }

        // The pair carries what the static lambda needs, so no closure is allocated.
        foreach (var overlay in _overlays)
            world.Guard((overlay, Overlay), static pair => pair.overlay.Draw(pair.Overlay));
        // The next sort must start from an empty list.
        _overlays.Clear();
    }
}
