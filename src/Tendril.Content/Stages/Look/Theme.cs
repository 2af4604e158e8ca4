namespace Tendril.Content.Stages;

/// <summary>The look of a run of stages: its backdrop, and how its walls are painted.</summary>
public abstract class Theme
{
    public abstract int FirstStage { get; }
    public abstract int LastStage { get; }

    /// <summary>The rim that frames every face a body can reach; its lamp is the tops that catch the light.</summary>
    public abstract Tones TrimTones { get; }

    public abstract Tones PropTones { get; }

    /// <summary>The colours that cracked blocks come in. They must stand out from the walls.</summary>
    public abstract IReadOnlyList<Color> BreakableColors { get; }

    /// <summary>From the farthest to the nearest. The first has to fill the view.</summary>
    public abstract IReadOnlyList<BackdropLayer> Backdrop { get; }

    /// <summary>Fills the front of a block that stands in the open space, to its very edges.</summary>
    public abstract void PaintBlock(Sketch sketch, Box block);

    /// <summary>Fills the front of one of the four walls around the open <paramref name="space"/>.</summary>
    public abstract void PaintEnclosure(Sketch sketch, Box wall, Box space);
}
