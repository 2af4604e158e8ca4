namespace Managers;

/// <summary>A row of a table that holds for a range of template ids, both ends included.</summary>
public abstract record LevelRange(int minLevel, int maxLevel)
{
    /// <summary>The first row that covers the template last loaded, or else the first row of all.</summary>
    public static T Current<T>(IReadOnlyList<T> rows) where T : LevelRange
    {
        var id = Vars.var_ResourceLevelId.Value;
        return rows.FirstOrDefault(row => row.minLevel <= id && id <= row.maxLevel) ?? rows[0];
    }
}
