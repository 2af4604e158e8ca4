namespace Tendril.Content.Data;

/// <summary>The addresses that the game opens in the player's browser. Only https ones are opened.</summary>
public static class WebPages
{
    public static Uri PrivacyPolicy { get; } = new("https://tendril.example/privacy-policy");
}
