/*
 * Copies the coin count into the label when enabled, on start and whenever SetValue is called from
 * outside.
 */
namespace Ui;

/// <summary>A label with the player's coins.</summary>
public sealed class CoinText : Component
{
    public required Label text;

    public void SetValue()
    {
        Log.Info("on coinChange event");
        text.Text = $"{Vars.game_Coins.Value}";
    }

    protected override void OnEnable() => SetValue();

    protected override void OnStart() => SetValue();
}
