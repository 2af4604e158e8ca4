namespace Tendril.Content.Data;

/// <summary>The remote settings that are served while the data folder holds none of its own.</summary>
public static class RemoteValues
{
    // The player is asked for a rating just after beating a boss.
    public const string Shipped = """{ "showRateLevelData": "11|26|41" }""";
}
