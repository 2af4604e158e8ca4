namespace Tendril.Playtest.Gallery;

/// <summary>One file of the gallery: its name without the extension, and how to take it.</summary>
public sealed record Shot(string Name, Func<Studio, Picture> Take);
