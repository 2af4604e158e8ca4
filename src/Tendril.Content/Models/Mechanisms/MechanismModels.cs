namespace Tendril.Content.Models;

/// <summary>The parts of buttons, gates, lifts, movers and teleports. They face the viewer, toward -z.</summary>
public static class MechanismModels
{
    public const float WheelRadius = 0.24f;

    /// <summary>The part that takes the colour of a signal, from the first slot of its material's palette.</summary>
    private static readonly Paint Signal = new(Palette.Yellow, Slot: 1, Glow: 0.5f);

    public static Mesh ButtonBase { get; } = Model.Sculpt(m =>
    {
        m.Extrude(Palette.Gunmetal, [(-0.42, -0.04), (0.42, -0.04), (0.34, 0.11), (-0.34, 0.11)], 0.6, bevel: 0.02);
        m.Sphere(Signal, 0.028, 6).At(-0.22, 0.035, -0.3).Repeated(3, (0.22, 0, 0));
    });

    public static Mesh ButtonCap { get; } =
        Model.Sculpt(m => m.RoundBox(Signal, (0.56, 0.19, 0.44), 0.08).At(0, 0.19));

    public static Mesh Wheel { get; } = Model.Sculpt(m => m.Group(wheel =>
    {
        wheel.Cylinder(Palette.Navy, 0.19, 0.04, sides: 14);
        wheel.Torus(Palette.PaleSteel, 0.19, 0.04, sides: 14);
        wheel.Box(Palette.PaleSteel, (0.07, 0.06, 0.07)).At(WheelRadius, 0).Around(10);
        wheel.Box(Palette.Yellow, (0.17, 0.07, 0.055)).At(0.085, 0).Around(3);
        wheel.Sphere(Palette.Steel, 0.06, 8);
    }).Along(0, 0, -1));

    public static Mesh Arrow { get; } = Model.Sculpt(m =>
        m.Extrude(Paint.Glowing(Color.Hex(0x8CFF6B)), [(-0.12, -0.08), (0.12, -0.08), (0, 0.1)], 0.02));

    public static Mesh PadFrame { get; } = Model.Sculpt(m => m.Group(pad =>
    {
        pad.Cylinder(Paint.Glowing(Color.Hex(0x221450)), 0.46, 0.02, sides: 20);
        pad.Torus(Palette.PaleSteel, 0.5, 0.06, sides: 24);
        pad.Torus(Signal with { Glow = 1 }, 0.42, 0.03, sides: 24);
        pad.Group(clamp =>
        {
            clamp.Box(Palette.Gunmetal, (0.18, 0.18, 0.22), bevel: 0.03);
            clamp.Sphere(Signal, 0.05, 8).At(0, 0.09);
        }).At(0.52, 0).Around(4).Turned(0, 45, 0);
    }).Along(0, 0, -1));

    public static Mesh PadSwirl { get; } = Model.Sculpt(m => m.Group(swirl =>
    {
        Point3[] arm = [(0.03, 0, 0), (0.12, 0, 0.11), (0.04, 0, 0.27), (-0.2, 0, 0.3)];
        swirl.Tube(Signal with { Glow = 1 }, arm, 0.055, 0.012, sides: 5).Around(4);
        swirl.Sphere(Paint.Glowing(Color.White), 0.085, 10);
    }).Along(0, 0, -1));

    /// <summary>Links seen from the front and from the side in turn, for a line to repeat.</summary>
    public static Texture ChainLinks { get; } = new(64, 32, at =>
    {
        var (along, across) = (MathF.Abs(at.X - 0.5f) * 2, MathF.Abs(at.Y - 0.5f));
        var fromRing = MathF.Abs(new Vector2(MathF.Max(along - 0.25f, 0), across).Length() - 0.3f);
        var fromBar = new Vector2(MathF.Max(0.5f - along, 0), across).Length();
        var distance = fromBar < 0.17f ? fromBar : fromRing;
        return distance < 0.09f ? Palette.PaleSteel : Palette.Ink.WithAlpha(distance < 0.19f ? 1 : 0);
    })
    { Repeats = true };

    /// <summary>An upright shutter of slats, with chevrons that point the way it opens.</summary>
    public static Mesh Gate(Vector2 size) => Model.Sculpt(m =>
    {
        var slats = Math.Max(2, (int)MathF.Round(size.Y / 0.36f));
        var (pitch, half) = (size.Y / slats, size.X * 0.3);
        m.Box(Paint.Dull(Palette.Ink), (size.X, size.Y, 0.1));
        m.Group(slat =>
        {
            slat.Box(Signal with { Glow = 0.25f }, (size.X, pitch - 0.025, 0.2), bevel: 0.03);
            slat.Extrude(
                Paint.Dull(Palette.Navy),
                [(-half, 0.1), (-half, 0), (0, -0.11), (half, 0), (half, 0.1), (0, -0.01)],
                0.22);
        }).At(0, (pitch - size.Y) / 2).Repeated(slats, (0, pitch, 0));
    });

    /// <summary>The housings at both ends of a gate, which show where it was once it is open.</summary>
    public static Mesh GateSockets(Vector2 size) => Model.Sculpt(m => m.Group(socket =>
    {
        socket.Box(Palette.Gunmetal, (size.X + 0.2, 0.16, 0.3), bevel: 0.03);
        socket.Box(Signal, (size.X, 0.045, 0.32));
    }).At(0, -size.Y / 2 + 0.02).Repeated(2, (0, size.Y - 0.04, 0)));

    /// <summary>A lift's deck, striped because it moves, with a dark panel for its arrows.</summary>
    public static Mesh Cab(Vector2 size) => Model.Sculpt(m =>
    {
        var (stripes, rise) = (Math.Max(2, (int)(size.X / 0.3f)), size.Y / 2 - 0.08);
        var pitch = (size.X - 0.24) / stripes;
        m.Box(Palette.Steel, (size.X, size.Y, 0.3), bevel: 0.04);
        m.Box(Paint.Dull(Palette.Yellow) with { Glow = 0.5f }, (size.X - 0.12, rise * 2, 0.32));
        m.Extrude(Paint.Dull(Palette.Ink), [(0, -rise), (pitch / 2, -rise), (pitch, rise), (pitch / 2, rise)], 0.34)
            .At(0.12 - size.X / 2, 0).Repeated(stripes, (pitch, 0, 0));
        m.Box(Palette.Steel, (0.48, size.Y, 0.38), bevel: 0.03);
        m.Box(Paint.Dull(Palette.Ink), (0.36, rise * 2, 0.4));
    });
}
