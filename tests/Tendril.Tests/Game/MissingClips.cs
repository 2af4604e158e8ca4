using System.Reflection;
using Characters;
using Characters.ThirdParties;
using Tendril.Content.Animations;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game;

/// <summary>Characters whose clip files lack a clip, as a slip in authoring would leave them.</summary>
internal static class MissingClips
{
    // A character holds on to its animator from its creation, and an animator to the clips that it was made with, so
    // the set is changed under both.
    private static readonly FieldInfo ClipsOfAnimator = typeof(Animator)
        .GetField($"<{nameof(Animator.Clips)}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// Starts a room with a hero of three hit points at x 1 and one creature or enemy besides the bystander, takes
    /// clips from it before play begins, and presses play.
    /// </summary>
    public static GameDriver Playing(string placed, string clip, out Character character) =>
        Playing(placed, [clip], out character);

    /// <inheritdoc cref="Playing(string, string, out Character)"/>
    public static GameDriver Playing(string placed, string[] clips, out Character character)
    {
        var game = GameDriver.Start(new GameSetup
        {
            Stage = Drill.Room("1, 0", PlaceType.Ground, placed),
            Record = new GameData { Hp = 3, CurrentHp = 3, CloseTutorial = true },
        });
        character = game.Hero.Node.Parent!.FindBelow<Chicken>() ?? (Character)game.Enemies[0];
        if (clips.Length > 0) TakeAway(character, clips);
        game.Play();
        return game;
    }

    /// <summary>Gives the character's animator its own clips but these, read as a file that omits them.</summary>
    public static void TakeAway(Character character, params string[] names)
    {
        var clips = character.Animator.Clips;
        var omitted = string.Join(", ", names);
        var without = $"{clips.Name} without {omitted}";
        ClipsOfAnimator.SetValue(character.Animator, ClipSet.Read(without, clips.Skeleton, file =>
            file == without ? $"include: [{clips.Name}]\nomit: [{omitted}]\n" : Text(file)));
    }

    private static string? Text(string file)
    {
        using var stream = typeof(ClipLibrary).Assembly.GetManifestResourceStream($"Animations/{file}.yaml");
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
