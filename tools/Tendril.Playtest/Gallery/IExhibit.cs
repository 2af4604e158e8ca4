namespace Tendril.Playtest.Gallery;

/// <summary>A set of the gallery's pictures. Every class that implements this is found and shown.</summary>
public interface IExhibit
{
    IEnumerable<Shot> Shots { get; }
}
