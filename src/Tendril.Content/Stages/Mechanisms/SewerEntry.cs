using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A pipe between an opening in a floor and one in a ceiling, which works both ways.</summary>
public sealed class SewerEntry : BlockEntry
{
    private const float Buried = 0.34f;
    private const float InSideWall = 0.2f;
    private const float Touching = 0.01f;
    private const float HalfHero = 0.3f;

    /// <summary>A point on top of a fixed place.</summary>
    public required Vector2 Floor { get; init; }

    /// <summary>A point under a fixed place.</summary>
    public required Vector2 Ceiling { get; init; }

    /// <summary>The pipe's bends. Without them it runs along the nearer side wall.</summary>
    public Vector2[] Via { get; init; } = [];

    protected override Node Build(Stage stage)
    {
        var space = stage.Plan.Space;
        var (under, over) = (Floor - Vector2.UnitY * Buried, Ceiling + Vector2.UnitY * Buried);
        var wall = Floor.X + Ceiling.X < space.Right ? -InSideWall : space.Right + InSideWall;
        Vector2[] bends = Via is [] ? [under with { X = wall }, over with { X = wall }] : Via;
        return SewerTemplate.Build(
            [Floor, under, .. bends, over, Ceiling],
            StandingSide(stage.Plan, Floor, Vector2.UnitY),
            StandingSide(stage.Plan, Ceiling, -Vector2.UnitY));
    }

    /// <summary>The side of an opening where the hero can stand; toward the middle if both will do.</summary>
    private int StandingSide(StagePlan plan, Vector2 opening, Vector2 outward)
    {
        var inward = opening.X < plan.Space.Center.X ? 1 : -1;
        foreach (var side in new[] { inward, -inward })
        {
            var stand = opening + Vector2.UnitX * side * SewerTemplate.DiveDistance;
            var isFirm = plan.Places.Any(place => place.Permanence == Permanence.Fixed
                && place.Box.DistanceTo(stand) < Touching && place.Box.DistanceTo(stand + outward * HalfHero) > 0);
            var isFree = plan.Places.All(place => place.Box.DistanceTo(stand + outward * 0.5f) >= HalfHero
                && place.Box.DistanceTo(stand + outward) > 0);
            if (isFirm && isFree) return side;
        }

        throw Origin.Error("an opening has no landing point beside it");
    }
}
