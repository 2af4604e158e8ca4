namespace Blocks;

/// <summary>The rim of a sewer's opening: a hero that aims at it dives in instead of landing.</summary>
public sealed class PlaceSewer : Place
{
    public required Sewer sewer;
    public required SewerHead sewerHead;
}
