namespace Tendril.Services.Dialogs;

/// <summary>Where a stand-in puts the question that the real service would ask in a window of its own.</summary>
public interface IDialogs
{
    /// <summary>Shows the dialog over everything, and tells whether the player accepted.</summary>
    void Ask(Dialog dialog, Action<bool> answer);
}
