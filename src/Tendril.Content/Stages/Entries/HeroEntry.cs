using Characters;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>Where the hero starts. On a wall it faces the wall.</summary>
public sealed class HeroEntry : CharacterEntry
{
    public PlaceType On { get; init; }

    protected override Node Build(Stage stage)
    {
        var node = HeroTemplate.Build();
        node.Get<Hero>().placeType = On;
        return node;
    }
}
