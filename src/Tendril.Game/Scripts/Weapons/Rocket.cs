using Managers;
using OvikOutline;

namespace Weapons;

/// <summary>
/// The bazooka's shot: it points along its flight, leaves a trail and shakes the stage when it lands.
/// </summary>
public sealed class Rocket : ExplodingBullet
{
    public required TrailRenderer trailRenderer;

    public override void Shoot(Vector2 start, Vector2 direction)
    {
        trailRenderer.Clear();
        Node.Rotation = Rotations.Facing(direction.WithZ(0), Vector3.UnitY);
        base.Shoot(start, direction);
    }

    protected override void OnCreate() => Node.Find<MeshOutline>()?.UseBlack();

    protected override void ShowExplosion(Vector3 position)
    {
        VfxManager.Instance.GetEffect(position, EffectType.BombExplosion);
        CameraManager.Instance.Shake(2, 0.2f);
        SoundManager.Instance.PlaySfx(Sfx.BombExplosion);
    }
}
