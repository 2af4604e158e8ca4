namespace Tendril.Engine.Sculpting;

/// <summary>What a lump does to the clay.</summary>
internal enum BlobRole
{
    Adds,
    Carves,
    Stains,
}
