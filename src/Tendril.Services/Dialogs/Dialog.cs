namespace Tendril.Services.Dialogs;

/// <summary>A question to the player, with the captions of its two answers.</summary>
public sealed record Dialog(string Title, string Text, string Accept, string Decline);
