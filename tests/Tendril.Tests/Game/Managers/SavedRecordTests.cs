/*
 * Checks how the player's record is read from and written to gameData.json, by booting games on a
 * prepared folder. Holding puts raw text into a MemoryFolder, Boot starts a game on it without a
 * record of its own, and the tests then read the live Vars or the folder. Disposing a game that
 * has loaded also saves, so several tests look at the folder only after that. The last two tests
 * use a DiskFolder, which locks its directory to one game.
 */
using System.Text.Json;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Flow;

public class SavedRecordTests
{
    private const string File = "gameData.json";
    private const string Backup = "gameData.json.bak";

    [Fact]
    public void ASaveCutOffAtAnyStepLeavesTheOldRecordOrTheNew()
    {
        var outcomes = new List<int>();
        // With 0 to 3 changes allowed before the failure the folder must still give 7 coins, and
        // with 4 it must give 8; no count may give anything else.
        for (var changes = 0; changes <= 4; changes++)
        {
            var folder = Holding("""{ "Coins": 7 }""");
            using (var game = Boot(folder, "could not be saved"))
            {
                // Set only after the boot, so that changes made while the game starts do not use
                // up the count.
                folder.ChangesUntilFailure = changes;
                Vars.game_Coins.Value = 8;
                Events.event_SaveData.Raise();
                game.Step();
                outcomes.Add(folder.Saved().Coins);
                Assert.Equal(outcomes[^1] == 8, game.HasLogged("Save game data"));
            }

            // A file set aside as unreadable would mean that the cut-off save had left a torn
            // record behind.
            Assert.DoesNotContain(folder.Files.Keys, name => name.Contains("unreadable"));
        }

        Assert.Equal([7, 7, 7, 7, 8], outcomes);
    }

    /// <summary>
    /// Cut-off JSON, a bare null and a value of the wrong type all count as unreadable. The first
    /// two rows fall back to the 7 coins of the backup; in the third the backup is unreadable too,
    /// so the player starts afresh with 100.
    /// </summary>
    [Theory]
    [InlineData("""{ "Coins": 9""", """{ "Coins": 7 }""", 7)]
    [InlineData("null", """{ "Coins": 7 }""", 7)]
    [InlineData("""{ "Coins": "many" }""", "", 100)]
    public void AnUnreadableRecordIsKeptAsideAndTheBackupUsed(string record, string backup, int coins)
    {
        var folder = Holding(record);
        folder.Files[Backup] = backup;
        // Number 1 is taken, so the unreadable record must be kept under number 2 and not
        // overwrite the earlier one.
        folder.Files[$"{File}.unreadable-1"] = "an earlier one";
        using (var game = Boot(folder))
        {
            Assert.Equal(coins, Vars.game_Coins.Value);
            Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(File));
        }

        Assert.Equal("an earlier one", folder.Files[$"{File}.unreadable-1"]);
        Assert.Equal(record, folder.Files[$"{File}.unreadable-2"]);
        Assert.Equal(coins, folder.Saved().Coins);
    }

    /// <summary>
    /// Each row spoils a single member. The value 1e39 lies beyond the largest float, about 3.4e38,
    /// so it cannot be held as a finite Speed or CurrentHp.
    /// </summary>
    [Theory]
    [InlineData("\"CurrentLevelId\": 0")]
    [InlineData("\"HeroLevel\": -3")]
    [InlineData("\"Speed\": 0")]
    [InlineData("\"Speed\": 1e39")]
    [InlineData("\"CurrentHp\": -1e39")]
    [InlineData("\"Hp\": -1")]
    [InlineData("\"UnlockSkins\": null")]
    [InlineData("\"SkinId\": 9999")]
    [InlineData("\"HpProgressPoint\": -1")]
    public void AValueThatTheGameCannotRunOnIsResetAndTheRestKept(string member)
    {
        var folder = Holding($$"""{ "Coins": 7, {{member}} }""");
        // Booting loads and mends the record, and disposing writes the result back to the folder.
        Boot(folder).Dispose();
        Assert.Equivalent(new GameData { Coins = 7 }, folder.Saved(), strict: true);
    }

    /// <summary>
    /// Negative counts rise to 0, and CurrentHp is capped at Hp, so 4 becomes 1.5. A chosen skin
    /// that is not owned goes back to the default, and skin 1 is put first among the owned skins if
    /// it is missing. An unknown id that is merely owned stays.
    /// </summary>
    [Theory]
    [InlineData("\"Coins\": -5", "\"Coins\": 0")]
    [InlineData("\"TeamUpCount\": -2, \"StrengthBuffCount\": -1", "\"TeamUpCount\": 0, \"StrengthBuffCount\": 0")]
    [InlineData("\"Hp\": 1.5, \"CurrentHp\": 4", "\"Hp\": 1.5, \"CurrentHp\": 1.5")]
    [InlineData("\"SkinId\": 2, \"UnlockSkins\": [1, 3]", "\"UnlockSkins\": [1, 3]")]
    [InlineData("\"SkinId\": 3, \"UnlockSkins\": [3, 2]", "\"SkinId\": 3, \"UnlockSkins\": [1, 3, 2]")]
    [InlineData("\"UnlockSkins\": [1, 9999]", "\"UnlockSkins\": [1, 9999]")]
    public void AValueThatTheRulesNeverReachIsBroughtWithinThemAndTheRestKept(string stored, string mended)
    {
        var folder = Holding($$"""{ "Coins": 7, {{stored}} }""");
        Boot(folder).Dispose();
        var expected = JsonSerializer.Deserialize<GameData>(
            $$"""{ "Coins": 7, {{mended}} }""", new JsonSerializerOptions { IncludeFields = true });
        Assert.Equivalent(expected, folder.Saved(), strict: true);
    }

    [Fact]
    public void EveryMemberSurvivesAndAnExitSavesWhatNothingElseDid()
    {
        var record = new GameData
        {
            Coins = 5,
            CurrentLevelId = 3,
            UnlockSkins = [4, 1, 2],
            CloseTutorial = true,
            SoundEnable = false,
            Rated = true,
            HeroLevel = 2,
            Hp = 2.5f,
            CurrentHp = 1.5f,
            Speed = 8.4f,
            HpProgressPoint = 1,
            SpeedProgressPoint = 2,
            TeamUpCount = 6,
            StrengthBuffCount = 7,
        };
        var game = GameDriver.Start(new GameSetup { Record = record });
        // No save event is raised after this change, so only the save at exit can carry it to the
        // folder.
        Vars.setting_VibrateEnable.Value = false;
        game.Dispose();
        Assert.Equivalent(record with { VibrateEnable = false }, game.Folder.Saved(), strict: true);
        // Checks the order of the skins, which Assert.Equivalent ignores.
        Assert.Equal(record.UnlockSkins, game.Folder.Saved().UnlockSkins);
    }

    [Fact]
    public void AnExitBeforeTheLoadLeavesTheRecordAlone()
    {
        // Uses the constructor and not Start, so the game ends before it has loaded; saving then
        // would put default values over the 7 coins.
        var game = new GameDriver(new GameSetup { Record = new GameData { Coins = 7 } });
        game.Dispose();
        Assert.Equal(7, game.Folder.Saved().Coins);
    }

    [Fact]
    public void AFolderOnDiskServesOneGameAtATime()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var first = DiskFolder.Open(path))
        using (Boot(first))
        {
            Assert.StartsWith("Another game", Assert.Throws<IOException>(() => DiskFolder.Open(path)).Message);
        }

        using (var second = DiskFolder.Open(path))
        using (var game = Boot(second))
        {
            Assert.True(game.HasLogged("Load gameData"));
        }

        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void AFolderOnDiskDeletedDuringPlayIsMadeAgainAtTheNextSaveWithItsLock()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var folder = DiskFolder.Open(path))
        using (var game = Boot(folder))
        {
            Directory.Delete(path, recursive: true);
            Vars.game_Coins.Value = 8;
            Events.event_SaveData.Raise();
            game.Step();

            Assert.True(game.HasLogged("Save game data"));
            // System.IO.File is written in full because File is a constant of this class.
            Assert.Contains("\"Coins\": 8", System.IO.File.ReadAllText(Path.Combine(path, File)));
            Assert.StartsWith("Another game", Assert.Throws<IOException>(() => DiskFolder.Open(path)).Message);
        }

        Directory.Delete(path, recursive: true);
    }

    private static MemoryFolder Holding(string record) => new() { Files = { [File] = record } };

    private static GameDriver Boot(IDataFolder folder, params string[] expectedErrors) =>
        GameDriver.Start(new GameSetup { Record = null, Folder = folder, ExpectedErrors = expectedErrors });
}
