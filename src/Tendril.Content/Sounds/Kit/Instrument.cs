namespace Tendril.Content.Sounds;

/// <summary>Lays out the layers of one note.</summary>
public delegate void Instrument(Patch p, Note note, float gain);
