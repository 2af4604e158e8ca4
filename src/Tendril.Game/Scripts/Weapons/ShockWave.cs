using Blocks;
using Characters;
using Characters.Enemies;
using Utils;

namespace Weapons;

/// <summary>A sphere that grows with its effect's first layer, and kills all in it but a <see cref="Rora"/>.</summary>
public sealed class ShockWave : Component, ITriggerListener
{
    private const float Force = 20;
    private const int CurveKeys = 100;

    private float _range;
    private ParticleEffect _particleSystem = null!;
    private SphereCollider _collider = null!;
    private Curve _curve = null!;

    public bool IsSpreading => _collider.Enabled;

    public void Attack()
    {
        _particleSystem.Play();
        (_collider.Enabled, _collider.Radius) = (true, 0);
        Node.Tween(0, _range, _particleSystem.Recipe.Layers[0].Life.Max, radius => _collider.Radius = radius)
            .Eased(_curve.Evaluate)
            .OnComplete(() => (_collider.Enabled, _collider.Radius) = (false, 0));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Util.GetCharacter(other) is { } victim and not (Rora or Hero { IsSpared: true }))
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
        _curve = SampleSizeCurve(_particleSystem.Recipe.Layers[0].SizeOverLife);
    }

    // The wave grows as its first layer's particles do, read off at every hundredth of their life.
    private static Curve SampleSizeCurve(Curve sizeOverLife) => new(
        [.. Enumerable.Range(0, CurveKeys + 1).Select(key => (key / (float)CurveKeys, sizeOverLife.Evaluate(key / (float)CurveKeys)))]);
}
