namespace Tendril.Services.Web;

/// <summary>Shows web pages to the player, outside the game.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
