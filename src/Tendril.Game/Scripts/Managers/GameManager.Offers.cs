/*
 * Puts at most one screen at a time before the next stage or a retry; after a win the order is
 * rating, upgrade, skin. Showing one clears its flag, so the next call passes on to the following
 * offer and in the end to NextLevel.
 */
namespace Managers;

// What is offered between two stages. Each offered screen asks again when it closes, until nothing is left.
public sealed partial class GameManager
{
    private const int UpgradeOfferInterval = 4;

    private bool _allowShowRateUs = true;
    private bool _allowShowSkinAlert = true;
    private bool _allowShowUpgradeStat = true;

    private bool CanOfferRating =>
        _allowShowRateUs && !Vars.game_Rated.Value && Vars.remoteConfig_ShowRateLevels.Contains(StageNumber);

    private bool CanOfferUpgrade => _allowShowUpgradeStat && !HeroStatManager.Instance.IsHeroMaxLevel();

    private bool CanOfferSkin => _allowShowSkinAlert && CharacterManager.Instance.AvailableToShowSkinAlert(StageNumber);

    public void NextLevelOrShowPopUp()
    {
        if (CanOfferRating)
        {
            // Unlike the two offers below, this one leaves the stage standing.
            Events.event_PanelShow.Raise(PanelName.RateUs);
            _allowShowRateUs = false;
        }
        else if (CanOfferUpgrade)
        {
            OfferUpgrade(from: PanelName.Win);
            Levels.DestroyLevel();
        }
        else if (CanOfferSkin)
        {
            Events.event_PanelShow.Raise(PanelName.SkinAlert);
            _allowShowSkinAlert = false;
            Levels.DestroyLevel();
        }
        else
        {
            NextLevel();
        }
    }

    public void RetryOrShowPopUp()
    {
        // After a loss only stage numbers divisible by four qualify: at 8 the screen can open, at
        // 9 the retry follows at once.
        if (CanOfferUpgrade && StageNumber % UpgradeOfferInterval == 0) OfferUpgrade(from: PanelName.Lose);
        else Retry();
    }

    private void OfferUpgrade(string from)
    {
        // Set before the raise, so that a listener that opens the screen already finds where it
        // came from.
        Vars.var_UpgradeStatOpenPosition.Value = from;
        Events.event_PanelShow.Raise(PanelName.UpgradeStat);
        _allowShowUpgradeStat = false;
    }
}
