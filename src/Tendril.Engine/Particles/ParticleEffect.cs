namespace Tendril.Engine.Particles;

/// <summary>Plays an effect at its node. All it keeps is the time; particles exist only while they are drawn.</summary>
public sealed class ParticleEffect : Renderer
{
    private const float Reach = 6;
    private const int SeedsPerLayer = 1000;

    private float _time;
    private float _streamEnd;
    private int _seed;

    public ParticleEffect(EffectRecipe recipe) => (Recipe, SortingOrder) = (recipe, 10);

    public EffectRecipe Recipe { get; }
    public bool IsPlaying { get; private set; }

    /// <summary>The most particles that a layer of a stream lets out in a second, if fewer than it has.</summary>
    public float? Rate { get; set; }

    /// <summary>Starts a burst afresh; a stream that is running runs on.</summary>
    public void Play()
    {
        if (!IsPlaying || !Recipe.Loops) (_time, _seed) = (0, Dice.Looks.Integer(0, int.MaxValue));
        (IsPlaying, _streamEnd) = (true, Recipe.Loops ? float.PositiveInfinity : 0);
        World.Find<Playbill>()?.Started(this);
    }

    public void SwitchOnAndPlay()
    {
        Node.Active = true;
        Play();
    }

    /// <summary>Lets no more particles out; those under way finish. Switching the node off ends them at once.</summary>
    public void Stop() => _streamEnd = MathF.Min(_streamEnd, _time);

    protected override void OnEnable()
    {
        if (Recipe.Loops) Play();
    }

    protected override void OnDisable() => IsPlaying = false;

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;
        _time += Recipe.RunsInRealTime ? Clock.RealDelta : Clock.Delta;
        IsPlaying = _time < _streamEnd + Recipe.Duration;
    }

    protected internal override void Draw(CameraView view)
    {
        if (!IsPlaying || !view.Shows(Bounds.Around(Node.Position, new Vector3(Reach * Node.Scale.Y)))) return;
        for (var i = 0; i < Recipe.Layers.Count; i++)
        {
            var layer = Recipe.Layers[i];
            var geometry = view.BeginFlat(layer.Shape.Material, SortingOrder, Node.Position);
            if (layer.Outline > 0) DrawLayer(geometry, i, layer.Outline * view.OutlineUnit);
            DrawLayer(geometry, i, outline: 0);
        }
    }

    private void DrawLayer(FlatGeometry geometry, int layerNumber, float outline)
    {
        var layer = Recipe.Layers[layerNumber];
        var (origin, scale) = (Node.Position, MathF.Abs(Node.Scale.Y));
        var up = Node.Up.XY().Normalized() is var flat && flat != Vector2.Zero ? flat : Vector2.UnitY;
        for (var index = 0; index < MathF.Min(layer.Count, Rate * layer.Life.Max ?? layer.Count); index++)
        {
            var (birth, round) = LatestBirth(layer, index);
            if (round < 0) continue;
            var scatter = new Scatter(_seed + round, layerNumber * SeedsPerLayer + index);
            if (Particle.At(layer, index, _time - birth, up, scatter) is { Size: > 0 } particle)
                layer.Shape.Stamp(geometry, origin, scale, particle, outline);
        }
    }

    // In a stream each particle is born again and again, at its own point of the cycle; the golden ratio spaces those
    // points evenly without sweeping across the fan.
    private (float Birth, int Round) LatestBirth(Emitter layer, int index)
    {
        if (!Recipe.Loops) return (layer.Delay, 0);
        var first = layer.Delay + index * 0.618034f % 1 * layer.Life.Max;
        var round = (int)MathF.Floor((MathF.Min(_time, _streamEnd) - first) / layer.Life.Max);
        return (first + round * layer.Life.Max, round);
    }
}
