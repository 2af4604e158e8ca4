using Characters;
using Managers;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Tendril.Content.Stages;
using Tendril.Engine.Particles;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Monkey;

/// <summary>
/// All that the game can play: every sound, every effect, and every clip of every character it builds; and the stills,
/// clips that are struck into pictures, which only a window draws.
/// </summary>
public sealed record Catalogue(
    IReadOnlySet<string> Sounds, IReadOnlySet<string> Effects, IReadOnlySet<string> Clips, IReadOnlySet<string> Stills)
{
    public IEnumerable<(string Heading, IReadOnlySet<string> Names)> Headings =>
        [("sounds", Sounds), ("effects", Effects), ("clips", Clips)];

    /// <summary>Builds the main scene and every stage, and lists what they hold.</summary>
    public static Catalogue Read()
    {
        using var game = GameDriver.Start();
        var roots = StageLibrary.Ids.Select(id => game.World.Templates.Build(LevelManager.TemplatePath(id)))
            .Append(game.World.Scenes.Root).ToList();
        var effects = roots.SelectMany(root => root.FindAllBelow<ParticleEffect>(includeInactive: true))
            .Select(NameOf).Concat(Enum.GetNames<EffectType>());
        var animated = roots.SelectMany(root => root.FindAllBelow<Animator>(includeInactive: true))
            .SelectMany(animator => animator.Clips.All, (animator, clip) => (animator.Clips, Clip: clip)).ToList();
        var clips = animated.ToLookup(
            played => played.Clips.Name == SkinPictures.ClipSet && SkinPictures.Stills.Contains(played.Clip.Name),
            played => NameOf(played.Clips, played.Clip));
        return new Catalogue(
            SoundCatalogue.All.Select(sound => sound.Name).ToHashSet(), effects.ToHashSet(), clips[false].ToHashSet(),
            clips[true].ToHashSet());
    }

    public static string NameOf(ClipSet clips, Clip clip) => $"{clips.Name}/{clip.Name}";

    /// <summary>
    /// A pooled effect by its type; any other by the nearest rules that own it, which go with it wherever it is thrown
    /// or fired, and its node.
    /// </summary>
    public static string NameOf(ParticleEffect effect)
    {
        if (effect.Node.FindAbove<VfxManager>() is not null) return effect.Node.Name;
        for (var node = effect.Node; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(IsRules) is { } rules)
            {
                return $"{rules.GetType().Name}.{effect.Node.Name}";
            }
        }

        return effect.Node.Name;
    }

    // Outlines are drawing, which says nothing of whose effect it is.
    private static bool IsRules(Component component) =>
        component.GetType().Assembly == typeof(Character).Assembly && component is not OvikOutline.Outline;
}
