/*
 * Checks that the settings switches act at once and survive a restart, and that the privacy
 * buttons open the policy page and the consent form. Both tests go from home through the Settings
 * button; the second passes in its own browser and consent service to control and record what
 * happens.
 */
using Managers;
using Tendril.Services;
using Tendril.Services.Consent;
using Tendril.Services.Web;
using Ui;
using static Tendril.Tests.Game.Screens.MenuPlay;

namespace Tendril.Tests.Game.Screens;

public class SettingTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndAreKept()
    {
        var game = AtHome(new GameData());
        game.Press("Settings");
        // A press flips a switch. Sound and Vibration end off and Music ends on, so Music is the
        // one that starts off with a new record.
        foreach (var name in new[] { "Sound", "Music", "Vibration" }) game.Press(name);
        Assert.True(SoundManager.Instance.musicAudioSource.IsPlaying);
        game.Press("Close");
        Assert.False(game.IsShowing(PanelName.Setting));

        using var next = game.Restart();
        next.Press("Settings");
        Assert.Equal(
            [(false, 0), (true, 1), (false, 0)],
            Screen(PanelName.Setting).FindAllBelow<SettingSwitch>()
                .Select(toggle => (toggle.boolReference.Value, (int)toggle.Node.Get<Image>().Alpha)));
    }

    [Theory]
    [InlineData(true, null, "allowed")]
    [InlineData(true, ConsentError.FormUnavailable, null)]
    [InlineData(false, null, null)]
    public void ThePrivacyButtonsOpenThePageAndTheForm(bool isInRegion, ConsentError? failure, string? choice)
    {
        var browser = new Browser();
        var consent = new LocalConsent { IsInConsentRegion = isInRegion, Failure = failure };
        using var game = AtHome(new GameData(), new GameServices { Browser = browser, Consent = consent });
        game.Press("Settings");
        game.Press("Privacy");
        game.Press("Consent");
        if (choice is not null) game.Press("Accept");

        Assert.Null(game.FindButton("Accept"));
        Assert.Equal("https://tendril.example/privacy-policy", browser.Page?.AbsoluteUri);
        // Fresh Preferences over the same folder read the stored choice. It stays null when the
        // form couldn't be shown.
        Assert.Equal(choice, new Preferences(game.Folder).Find(LocalConsent.ChoiceKey));
        Assert.Equal(choice is null, game.HasLogged("CMP Form Unavailable"));
    }

    /// <summary>
    /// Remembers the last page asked for instead of opening it; Page is null until then.
    /// </summary>
    private sealed class Browser : IBrowser
    {
        public Uri? Page { get; private set; }

        public void Open(Uri page) => Page = page;
    }
}
