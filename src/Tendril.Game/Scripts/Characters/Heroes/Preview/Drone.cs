namespace Characters.Skins;

/// <summary>A prop that plays its one clip and is gone.</summary>
public sealed class Drone : Component
{
    private Animator? _animator;

    /// <summary>Shows the drone for the length of its first clip. Without a clip it just stays shown.</summary>
    public async Job PlayAndHide()
    {
        Node.Active = true;
        if (_animator?.Clips.All is not [var clip, ..]) return;
        _animator.CrossFade(clip.Name);
        await After(clip.Length);
        Node.Active = false;
    }

    protected override void OnCreate() => _animator = Node.Find<Animator>();
}
