using Managers;
using Tentacles;

namespace Blocks;

/// <summary>A crate: it breaks at the touch of the hero or the ally, and the stabbing tentacles go for it.</summary>
public sealed class BreakableBox : BreakableObject, IStabbable, IContactListener
{
    public required Node center;

    /// <summary>The looks to choose from; at least one.</summary>
    public required Material[] materials;

    private Body _mainRigidbody = null!;

    public override void Break(Vector3? collisionPoint = null)
    {
        if (isBreak) return;
        base.Break(collisionPoint);
        _mainRigidbody.IsKinematic = true;
    }

    public override void OnTriggerEntered(Collider other) { }

    public void OnContactBegan(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.Ally) Break();
    }

    public void OnStab(Vector3 direction) => Break();

    public Vector3 GetTarget() => center.Position;

    public bool IsAvailable() => !isBreak && CameraManager.Instance.CheckObjectIsVisible(mainCollider);

    public int GetOrder() => 2;

    protected override void OnCreate()
    {
        _mainRigidbody = Node.Get<Body>();
        base.OnCreate();
    }

    protected override void OnStart()
    {
        var material = Dice.Looks.Pick(materials);
        foreach (var renderer in renderers) renderer.Material = material;
    }
}
