/*
 * Supplies the paints, lights, limbs and arm bones that the robot classes share. Legs and Arms
 * chain Strut from joint to joint and then cap the last joint themselves, since Strut puts a ball
 * at its first bone and none at its second. They look bones up by name, so a skeleton must have
 * the right-hand bones that they mention; WithArms adds those for the arms.
 */
namespace Tendril.Content.Models;

/// <summary>What all robots are made of: pale steel, dark joints and one red light.</summary>
internal static class RobotParts
{
    public static readonly Paint Steel = Palette.PaleSteel;
    public static readonly Paint Frame = Palette.Steel;
    public static readonly Paint Iron = Palette.Gunmetal;

    /// <summary>The light in its socket, looking along +z.</summary>
    public static Piece Light(this Model m, double radius) => m.Group(light =>
    {
        // Sizes follow the radius: at 0.1 the socket is 0.135 in radius, and the cream glint sits
        // at z = 0.095, near the front of the red ball.
        light.Cylinder(Palette.Ink, radius * 1.35, radius * 0.8, sides: 12).Along(0, 0, 1);
        light.Sphere(Paint.Glowing(Palette.Red), radius, 10).At(0, 0, radius * 0.15);
        light.Sphere(Paint.Glowing(Palette.Cream), radius * 0.3, 6).At(0, radius * 0.2, radius * 0.95);
    });

    /// <summary>A rod from one bone to the next, with a ball at its joint.</summary>
    public static void Strut(this Model m, string bone, string toBone, double radius, Paint? paint = null)
    {
        // The rod hangs on the first bone, so it swings with that joint and not with the one it
        // points to. Without a paint it takes Frame.
        m.Tube(paint ?? Frame, [m[bone], m[toBone]], radius, sides: 6).On(bone).Mirrored();
        m.Sphere(Iron, radius * 1.45, 8).At(m[bone]).On(bone).Mirrored();
    }

    public static void Legs(this Model m, double radius)
    {
        m.Strut("Hip_R", "Knee_R", radius);
        m.Strut("Knee_R", "Ankle_R", radius * 1.15, Steel);
        m.Box(Iron, (radius * 3.2, 0.08, 0.22), 0.025).At(m["Ankle_R", 0, -0.02, 0.035]).On("Ankle_R").Mirrored();
    }

    public static void Arms(this Model m, double radius)
    {
        m.Strut("Shoulder_R", "Elbow_R", radius);
        m.Strut("Elbow_R", "Wrist_R", radius, Steel);
        m.Sphere(Steel, radius * 1.9, 8).At(m["Wrist_R"]).On("Wrist_R").Mirrored();
    }

    /// <summary>
    /// The arm hangs straight down in model space, with the elbow halfway: a shoulder at y = 0.66
    /// and a length of 0.32 put the elbow at 0.50 and the wrist at 0.34.
    /// </summary>
    public static Skeleton WithArms(this Skeleton skeleton, string parent, Vector3 shoulder, float length) => skeleton
        .WithPair("Shoulder", parent, shoulder)
        .WithPair("Elbow", "Shoulder", shoulder - Vector3.UnitY * length / 2)
        .WithPair("Wrist", "Elbow", shoulder - Vector3.UnitY * length);
}
