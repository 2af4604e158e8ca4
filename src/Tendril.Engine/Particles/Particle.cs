namespace Tendril.Engine.Particles;

/// <summary>One particle at one moment, relative to its effect and before the effect's scale.</summary>
internal readonly record struct Particle(Vector2 Offset, Vector2 Up, float Size, float Wear, Color Color)
{
    private const float LeastDrag = 0.01f;

    /// <summary>Works the particle out from its age alone, so it moves smoothly at any speed of time.</summary>
    public static Particle? At(Emitter layer, int index, float age, Vector2 effectUp, Scatter scatter)
    {
        var progress = age / layer.Life.At(scatter.Next());
        if (progress is < 0 or >= 1) return null;

        // Each has its own slice of the fan, so a burst is never lopsided.
        var slice = (index + 0.5f + 0.4f * scatter.Signed()) / layer.Count;
        var heading = Turn(effectUp, (slice - 0.5f) * layer.Arc);
        var (speed, drag) = (layer.Speed.At(scatter.Next()), MathF.Max(layer.Drag, LeastDrag));
        var slowing = MathF.Exp(-drag * age);
        var fall = -Vector2.UnitY * layer.Gravity * age;
        var offset = heading * (layer.Radius.At(scatter.Next()) + speed * (1 - slowing) / drag) + fall * age / 2;
        var motion = (heading * speed * slowing + fall).Normalized();
        var up = !layer.FacesMotion ? Vector2.UnitY : motion == Vector2.Zero ? heading : motion;
        return new Particle(
            offset,
            Turn(up, layer.Tilt * scatter.Signed() + layer.Spin * scatter.Signed() * age),
            layer.Size.At(scatter.Next()) * layer.SizeOverLife.Evaluate(progress),
            layer.WearOverLife?.Evaluate(progress) ?? 0,
            layer.ColorAt(progress));
    }

    private static Vector2 Turn(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
