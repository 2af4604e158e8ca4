using Blocks;
using Characters.Enemies;
using Utils;

namespace Weapons;

/// <summary>A sphere that grows with its effect's first layer, and kills all in it but a <see cref="Rora"/>.</summary>
public sealed class ShockWave : Component, ITriggerListener
{
    private const float Force = 20;

    private float _range;
    private ParticleEffect _particleSystem = null!;
    private SphereCollider _collider = null!;

    public bool IsSpreading => _collider.Enabled;

    public void Attack()
    {
        var front = _particleSystem.Recipe.Layers[0];
        _particleSystem.Play();
        (_collider.Enabled, _collider.Radius) = (true, 0);
        Node.KillTweens();
        Node.Tween(0, _range, front.Life.Max, radius => _collider.Radius = radius)
            .Eased(front.SizeOverLife.Evaluate)
            .OnComplete(() => (_collider.Enabled, _collider.Radius) = (false, 0));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Util.GetCharacter(other) is { } victim and not Rora)
        {
            victim.SetDead();
            victim.AddAffectToRagDollBody(Force, victim.chest.Position);
        }
        else if (other.Tag == Tags.Breakable)
        {
            BreakableObject.Of(other)?.Break();
        }
    }

    protected override void OnCreate()
    {
        (_particleSystem, _collider) = (Node.Get<ParticleEffect>(), Node.Get<SphereCollider>());
        (_range, _collider.Enabled) = (_collider.Radius, false);
    }
}
