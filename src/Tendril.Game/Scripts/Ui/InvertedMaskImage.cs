namespace Ui;

/// <summary>An image that shows only where the mask above it is not.</summary>
public sealed class InvertedMaskImage : Image
{
    protected override bool InvertsMask => true;
}
