namespace Tendril.Engine.Animation;

/// <summary>Three bones in a row whose last one a pose can place by position, like a hand or a foot.</summary>
/// <param name="Name">What poses call it.</param>
/// <param name="End">The last bone; its parent and grandparent bend to get it there.</param>
/// <param name="Bend">The way the middle joint points.</param>
/// <param name="IsLeg">Whether the last bone stays level, as a foot does, instead of following the limb.</param>
public sealed record Limb(string Name, string End, Vector3 Bend, bool IsLeg = false);
