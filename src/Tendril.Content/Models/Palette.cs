/*
 * Holds the named colours that the models and the interface pictures share, each made once from a
 * six-digit hex number. An edit to a value therefore recolours meshes, plates and portraits
 * together, and since hues tell the player the rules, a shift from one family to another changes
 * what an object seems to say.
 */
namespace Tendril.Content.Models;

/// <summary>
/// The game's colours. They tell the rules: teal is you, orange and red hurt, yellow can be used, wood breaks.
/// </summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x1BCDB8);
    public static readonly Color DeepTeal = Color.Hex(0x0B8794);
    public static readonly Color Foam = Color.Hex(0xD9FFF0);
    public static readonly Color Amber = Color.Hex(0xFFB41F);

    public static readonly Color Orange = Color.Hex(0xFF7420);
    public static readonly Color Rust = Color.Hex(0xC94A1A);
    public static readonly Color Red = Color.Hex(0xF2293A);
    public static readonly Color Crimson = Color.Hex(0xB3173F);
    public static readonly Color Yellow = Color.Hex(0xFFD92E);

    public static readonly Color Wood = Color.Hex(0xDDA14F);
    public static readonly Color DarkWood = Color.Hex(0xA2652F);

    public static readonly Color PaleSteel = Color.Hex(0xCDD5E6);
    /// <summary>
    /// RobotParts calls this one Frame and gives the name Steel to PaleSteel, so an edit here
    /// reaches the robots' rods and joints' surrounds, not their bodies.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0x8894B3);
    public static readonly Color Gunmetal = Color.Hex(0x4A5273);
    public static readonly Color Navy = Color.Hex(0x2F3563);
    public static readonly Color Brass = Color.Hex(0xD6A23E);

    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Gold = Color.Hex(0xF5C142);
    public static readonly Color Plum = Color.Hex(0x4B2A78);

    public static readonly Color White = Color.Hex(0xFAF8F5);
    public static readonly Color Ink = Color.Hex(0x17152B);
    public static readonly Color Skin = Color.Hex(0xF6B88E);
    public static readonly Color Pink = Color.Hex(0xFF6B9A);
}
