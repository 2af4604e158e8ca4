using static Tendril.Engine.Variables.Named;

/// <summary>The game events of the current world. The scenes bind their listeners.</summary>
public static class Events
{
    // The saved record.
    public static GameEvent event_LoadData => Event<GameEvent>();
    public static GameEvent event_SaveData => Event<GameEvent>();
    public static GameEvent event_SettingChange => Event<GameEvent>();

    // Screens, by name.
    public static GameEvent<string> event_PanelShow => Event<GameEvent<string>>();
    public static GameEvent<string> event_PanelHide => Event<GameEvent<string>>();
    public static GameEvent<string> event_PanelActive => Event<GameEvent<string>>();
    public static GameEvent<string> event_PanelInactive => Event<GameEvent<string>>();

    // The hero.
    public static GameEvent event_HeroStartMove => Event<GameEvent>();
    public static GameEvent event_HeroFinishMove => Event<GameEvent>();
    public static GameEvent event_HeroTakeDamage => Event<GameEvent>();
    public static GameEvent event_HeroInvulnerableFinish => Event<GameEvent>();
}
