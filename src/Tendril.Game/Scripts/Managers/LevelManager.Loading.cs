/*
 * Builds stages from numbered templates, either at once or ahead of time. Both ways run as a
 * routine spread over frames and share _loading, so starting one stops the other and discards a
 * stage that was preloaded. A direct load reports through levelLoaded, which GameManager waits
 * for; a preloaded stage waits hidden until it is converted to the current one. Chosen template
 * ids are remembered so that random draws do not soon repeat.
 */
namespace Managers;

// From a stage number to a template, and from the template to the current or the preloaded stage.
public sealed partial class LevelManager
{
    /// <summary>
    /// The latest template ids, oldest first, which GetLevelId avoids when it draws.
    /// </summary>
    private readonly Queue<int> _levelsPlayed = new();
    private bool _loadTemporaryLevel;
    private Level? _temporaryLevel;
    private Routine? _loading;

    public bool HasTemporaryLevel => _loadTemporaryLevel;

    public static string TemplatePath(int id) => $"Levels/Level{id}";

    public void SetUp(int level)
    {
        DestroyLevel();
        StartLoading(LoadLevel(GetLevelId(level)));
    }

    /// <summary>Loads the same template again, also when it was drawn at random.</summary>
    public void Retry() => SetUp(Vars.var_ResourceLevelId.Value);

    /// <summary>Builds the next stage ahead of time and keeps it hidden.</summary>
    public void SetUpTemporary() => StartLoading(LoadTemporaryLevel());

    public void ConvertTemporaryLevelToCurrentLevel()
    {
        if (_temporaryLevel is not { } next) return;
        // The preload may still be in its last frame. Left running, it would find the field
        // emptied below and log a failure.
        _loading?.Stop();
        DestroyLevel();
        SetUpCurrentLevelComponents(next);
        next.Node.Active = true;
        (_temporaryLevel, _loadTemporaryLevel) = (null, false);
        levelLoaded = true;
    }

    private void StartLoading(IEnumerator<Wait> steps)
    {
        _loading?.Stop();
        _temporaryLevel?.Node.Destroy();
        (_temporaryLevel, _loadTemporaryLevel) = (null, false);
        // The old routine is stopped and its stage destroyed before the new one starts, so at most
        // one preloaded stage exists.
        _loading = StartRoutine(steps);
    }

    private IEnumerator<Wait> LoadLevel(int id)
    {
        Choose(id);
        levelLoaded = false;
        yield return Wait.NextFrame;
        // If no template can be built, levelLoaded stays false.
        if (CreateFirstThatLoads(id) is not { } level) yield break;
        SetUpCurrentLevelComponents(level);
        yield return Wait.NextFrame;
        levelLoaded = true;
    }

    // A broken template must not end the game. The search takes no frames, so it ends behind the overlay.
    private Level? CreateFirstThatLoads(int id)
    {
        for (var tries = 0; tries < Constants.TotalLevels; tries++)
        {
            if (TryCreate(id, out var reason) is { } level) return level;
            LogFailure("LevelManager.SetUp: Load level fail", reason);
            // Moves on to the next id and wraps round: of 50 templates, 7 leads to 8 and 50 to 1.
            // Choosing it again keeps the stored id equal to the one tried next.
            Choose(id = id % Constants.TotalLevels + 1);
        }

        return null;
    }

    private IEnumerator<Wait> LoadTemporaryLevel()
    {
        yield return Wait.NextFrame;
        var id = GetLevelId(Vars.game_CurrentLevelId.Value);
        Choose(id);
        _temporaryLevel = TryCreate(id, out var reason);
        _temporaryLevel?.Node.Active = false;
        yield return Wait.NextFrame;
        // Set a frame after the build, and only if it worked. Otherwise the next stage is loaded
        // the direct way.
        _loadTemporaryLevel = _temporaryLevel is not null;
        if (!_loadTemporaryLevel) LogFailure("LevelManager.LoadTemporaryLevel: Load level fail", reason);
    }

    private int GetLevelId(int level)
    {
        if (level <= Constants.LevelStartRandomLevels) return level;
        int id;
        // Draws until the id is not a recent one, so there must be more playable ids than the
        // queue holds, or the loop would not end.
        do id = Dice.Rules.Integer(Constants.MinLevelPlayable, Constants.TotalLevels);
        while (_levelsPlayed.Contains(id));
        return id;
    }

    private void Choose(int id)
    {
        Vars.var_ResourceLevelId.Value = id;
        AddToLevelPlayed(id);
    }

    private void AddToLevelPlayed(int id)
    {
        _levelsPlayed.Enqueue(id);
        // One removal is enough, as each call adds just one id.
        if (_levelsPlayed.Count > Constants.LevelPlayedQueueSize) _levelsPlayed.Dequeue();
    }

    private Level? TryCreate(int id, out string reason)
    {
        try
        {
            var level = World.Templates.Build(TemplatePath(id)).Get<Level>();
            Node.AddChild(level.Node);
            reason = "";
            return level;
        }
        catch (Exception failure)
        {
            // A failed build becomes null with a reason, so each caller decides whether to try
            // another template or give up.
            reason = failure.Message;
            return null;
        }
    }

    private static void LogFailure(string text, string reason)
    {
        Log.Error(text);
        Log.Error(reason);
    }
}
