namespace Blocks;

/// <summary>The base of a block that can be switched on and off.</summary>
public abstract class Block : Component
{
    public bool enable;

    public void Enable(bool playSfx) => Switch(true, playSfx);

    public void Disable(bool playSfx) => Switch(false, playSfx);

    public void Switch(bool on, bool playSfx)
    {
        enable = on;
        OnSwitched(playSfx);
    }

    protected abstract void OnSwitched(bool playSfx);
}
