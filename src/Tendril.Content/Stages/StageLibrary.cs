using System.Collections.Concurrent;
using Managers;

namespace Tendril.Content.Stages;

/// <summary>The stages in the Levels folder, each read once.</summary>
public static class StageLibrary
{
    private static readonly ConcurrentDictionary<int, StagePlan> Plans = new();

    /// <summary>The template ids that have a file.</summary>
    public static IReadOnlyList<int> Ids { get; } =
    [
        .. Enumerable.Range(1, Constants.TotalLevels)
            .Where(id => typeof(StageLibrary).Assembly.GetManifestResourceInfo(FileOf(id)) is not null),
    ];

    public static void Register(TemplateLibrary templates)
    {
        foreach (var id in Ids)
        {
            templates.Register(LevelManager.TemplatePath(id), () => Stage.Build(Plan(id), $"Level{id}"));
        }
    }

    public static StagePlan Plan(int id) => Plans.GetOrAdd(id, static id =>
    {
        using var text = new StreamReader(typeof(StageLibrary).Assembly.GetManifestResourceStream(FileOf(id))!);
        return new StagePlan(new StageReader(FileOf(id)).Read(text.ReadToEnd()), Themes.For(id));
    });

    /// <summary>Builds a loose stage straight from its text, in the first theme.</summary>
    public static Node Build(string text, string name = "Inline") =>
        Stage.Build(new StagePlan(new StageReader(name).Read(text), Themes.For(1)), name);

    private static string FileOf(int id) => $"{LevelManager.TemplatePath(id)}.yaml";
}
