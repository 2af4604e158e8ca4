/*
 * Opens preferences on a file that can't be parsed: the lookup gives null and exactly one log
 * entry is written, and a value set afterwards is found by a second instance over the same folder.
 */
namespace Tendril.Tests.Engine.Storage;

public class PreferencesTests
{
    [Fact]
    public void AnUnreadableFileIsAnEmptyCacheThatFillsAgain()
    {
        using var test = new TestWorld();
        var folder = new MemoryFolder { Files = { [Preferences.FileName] = "{ oops" } };
        var preferences = new Preferences(folder);
        Assert.Null(preferences.Find("key"));
        preferences.Set("key", "value");

        Assert.Single(test.Log);
        Assert.Equal("value", new Preferences(folder).Find("key"));
    }
}
