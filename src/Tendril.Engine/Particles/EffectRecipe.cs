namespace Tendril.Engine.Particles;

/// <summary>An effect as authored: its layers, back to front. Worlds may share it.</summary>
public sealed class EffectRecipe(params Emitter[] layers)
{
    public IReadOnlyList<Emitter> Layers { get; } = layers;

    /// <summary>Whether it streams, from the moment it is switched on until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether it keeps its pace in slow motion, as words do that would otherwise hide the fight.</summary>
    public bool RunsInRealTime { get; init; }

    /// <summary>Seconds until the last particle of a burst is gone.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Delay + layer.Life.Max);
}
