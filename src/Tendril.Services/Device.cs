namespace Tendril.Services;

/// <summary>What stands for the player's device in reports.</summary>
public static class Device
{
    private const string IdKey = "deviceId";
    private const int IdDigits = 32;

    /// <summary>A random id, made once for the data folder, that says nothing about the machine.</summary>
    public static string Identifier
    {
        get
        {
            var preferences = World.Current.Get<Preferences>();
            if (preferences.Find(IdKey) is { } known) return known;
            var id = string.Concat(Enumerable.Range(0, IdDigits).Select(_ => $"{Dice.Looks.Integer(0, 16):x}"));
            preferences.Set(IdKey, id);
            return id;
        }
    }
}
