/*
 * Gives typed access to variables and lists that belong to the current world. Each property is a
 * getter that calls Variable or Collection again at every access, so this class keeps no state of
 * its own. None has a setter: callers change the content of the variable or list they get. The
 * argument of Variable is the default and also fixes the type.
 */
using static Tendril.Engine.Variables.Named;

/// <summary>The shared variables of the current world. A prefix tells the role of each.</summary>
public static class Vars
{
    // Saved progress.
    public static Variable<int> game_Coins => Variable(100);
    public static Variable<int> game_CurrentLevelId => Variable(1);
    public static Variable<int> game_CurrentSkinId => Variable(1);
    /// <summary>
    /// Collection takes no default, so no entries are supplied here.
    /// </summary>
    public static List<int> game_UnlockSkinIds => Collection<int>();
    public static Variable<bool> game_CloseTutorial => Variable(false);
    public static Variable<bool> game_Rated => Variable(false);

    // The player's switches.
    public static Variable<bool> setting_MusicEnable => Variable(false);
    public static Variable<bool> setting_SoundEnable => Variable(true);
    public static Variable<bool> setting_VibrateEnable => Variable(true);

    // Hero stats and skill charges.
    public static Variable<int> stat_HeroLevel => Variable(1);
    /// <summary>
    /// The f suffix is needed: the type is inferred from the argument, and a plain 1 would make a
    /// Variable&lt;int&gt;, which does not convert to Variable&lt;float&gt;.
    /// </summary>
    public static Variable<float> stat_Hp => Variable(1f);
    public static Variable<float> stat_CurrentHp => Variable(1f);
    public static Variable<float> stat_Speed => Variable(8f);
    public static Variable<int> stat_HpProgressPoint => Variable(0);
    public static Variable<int> stat_SpeedProgressPoint => Variable(0);
    public static Variable<int> skill_TeamUpCount => Variable(1);
    public static Variable<int> skill_StrengthBuffCount => Variable(1);

    // The state of this run.
    public static Variable<bool> var_RunFromLoading => Variable(false);
    /// <summary>
    /// Separate from game_CurrentLevelId although both default to 1; writing one does not move the
    /// other.
    /// </summary>
    public static Variable<int> var_ResourceLevelId => Variable(1);
    public static Variable<int> var_LoseCount => Variable(0);
    public static Variable<string> var_CurrentPanel => Variable("");
    public static Variable<string> var_UpgradeStatOpenPosition => Variable("");
    public static Variable<bool> var_ShopShow3DModel => Variable(true);
    public static Variable<int> var_SkinAlertSkinId => Variable(0);

    // Values that remote configuration may replace.
    public static List<int> remoteConfig_ShowRateLevels => Collection<int>();
    /// <summary>
    /// The level thresholds here are independent values: by default ads come at 3, the strength
    /// buff at 4, the collapsible banner at 5 and team-up at 6.
    /// </summary>
    public static Variable<int> remoteConfig_MinLevelShowAds => Variable(3);
    public static Variable<float> remoteConfig_CollapsibleBanner_ShowDelayTime => Variable(2f);
    public static Variable<int> remoteConfig_MinLevelShowCollapsibleBanner => Variable(5);
    public static Variable<int> remoteConfig_MinLevelTeamUpAvailable => Variable(6);
    public static Variable<int> remoteConfig_MinLevelBuffStrengthAvailable => Variable(4);
}
