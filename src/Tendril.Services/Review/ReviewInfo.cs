namespace Tendril.Services.Review;

/// <summary>The store's leave to show one review.</summary>
public sealed class ReviewInfo;
