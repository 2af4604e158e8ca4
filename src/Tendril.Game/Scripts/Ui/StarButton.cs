/*
 * Keeps the flag and the lit image in step, and applies the preset flag on start.
 */
namespace Ui;

/// <summary>One star of a rating.</summary>
public sealed class StarButton : Component
{
    public bool enable;
    public int star;
    public required Image on;

    public void SetEnable(bool value) => on.Node.Active = enable = value;

    protected override void OnStart() => SetEnable(enable);
}
