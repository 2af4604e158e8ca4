/*
 * Moves the player's record between the store and the shared variables that the game works on. On
 * start, the stored record is mended, or a new one is made and stored at once; then it is copied
 * into the variables and announced by event_LoadData. Save goes the other way and builds a fresh
 * record from the variables. ToVariables and FromVariables have to cover the same fields, since a
 * value named in only one of them does not survive a round trip.
 */
namespace Managers;

/// <summary>Reads the saved record into the shared variables once, and writes them back at every save.</summary>
public sealed class SaveLoad : Singleton<SaveLoad>
{
    public const string GameDataKey = "gameData";

    public required IReadOnlyList<int> knownSkinIds;

    /// <summary>
    /// Null until Load has got its record, which is how Save knows that it may not write yet.
    /// </summary>
    private GameData? _gameData;

    private RecordStore<GameData> Store => field ??= new RecordStore<GameData>(World.Get<IDataFolder>(), GameDataKey);

    public void Save()
    {
        // Before the load the variables hold only their defaults, which must not replace the player's record.
        if (_gameData is null) return;
        _gameData = FromVariables();
        if (TryStore(_gameData)) Log.Info("Save game data");
    }

    protected override void OnStart() => Load();

    // The settings and the shop change the record without saving it, so the end of the game does.
    protected override void OnDestroy()
    {
        Save();
        base.OnDestroy();
    }

    private void Load()
    {
        // If this throws, _gameData stays null, so later saves still leave the stored record
        // alone.
        var stored = Store.Load();
        Log.Info(stored is null ? "Init gameData" : "Load gameData");
        _gameData = stored?.Mended(knownSkinIds) ?? new GameData();
        // Only a new record is written here. What the mending changed in a stored one reaches the
        // store with the next save.
        if (stored is null) TryStore(_gameData);
        ToVariables(_gameData);
        // Comes after the variables are filled, so that listeners read the loaded values and not
        // the defaults.
        Events.event_LoadData.Raise();
    }

    private bool TryStore(GameData data)
    {
        // An IOException is logged and answered with false, so play goes on; other exceptions pass
        // to the caller.
        try
        {
            Store.Save(data);
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            return false;
        }
    }

    private static void ToVariables(GameData data)
    {
        Vars.game_Coins.Value = data.Coins;
        Vars.game_CurrentLevelId.Value = data.CurrentLevelId;
        Vars.game_CurrentSkinId.Value = data.SkinId;
        // Emptied first, so that ids already in the list do not stay beside the loaded ones.
        Vars.game_UnlockSkinIds.Clear();
        Vars.game_UnlockSkinIds.AddRange(data.UnlockSkins);
        Vars.game_CloseTutorial.Value = data.CloseTutorial;
        Vars.game_Rated.Value = data.Rated;
        Vars.setting_MusicEnable.Value = data.MusicEnable;
        Vars.setting_SoundEnable.Value = data.SoundEnable;
        Vars.setting_VibrateEnable.Value = data.VibrateEnable;
        Vars.stat_HeroLevel.Value = data.HeroLevel;
        Vars.stat_Hp.Value = data.Hp;
        Vars.stat_CurrentHp.Value = data.CurrentHp;
        Vars.stat_Speed.Value = data.Speed;
        Vars.stat_HpProgressPoint.Value = data.HpProgressPoint;
        Vars.stat_SpeedProgressPoint.Value = data.SpeedProgressPoint;
        Vars.skill_TeamUpCount.Value = data.TeamUpCount;
        Vars.skill_StrengthBuffCount.Value = data.StrengthBuffCount;
    }

    /// <summary>
    /// The skin ids are copied into a collection of the record's own, so a later unlock does not
    /// alter it.
    /// </summary>
    private static GameData FromVariables() => new()
    {
        Coins = Vars.game_Coins.Value,
        CurrentLevelId = Vars.game_CurrentLevelId.Value,
        SkinId = Vars.game_CurrentSkinId.Value,
        UnlockSkins = [.. Vars.game_UnlockSkinIds],
        CloseTutorial = Vars.game_CloseTutorial.Value,
        Rated = Vars.game_Rated.Value,
        MusicEnable = Vars.setting_MusicEnable.Value,
        SoundEnable = Vars.setting_SoundEnable.Value,
        VibrateEnable = Vars.setting_VibrateEnable.Value,
        HeroLevel = Vars.stat_HeroLevel.Value,
        Hp = Vars.stat_Hp.Value,
        CurrentHp = Vars.stat_CurrentHp.Value,
        Speed = Vars.stat_Speed.Value,
        HpProgressPoint = Vars.stat_HpProgressPoint.Value,
        SpeedProgressPoint = Vars.stat_SpeedProgressPoint.Value,
        TeamUpCount = Vars.skill_TeamUpCount.Value,
        StrengthBuffCount = Vars.skill_StrengthBuffCount.Value,
    };
}
