namespace Tendril.Engine.Physics;

/// <summary>Hears of touches between two solid colliders, on the node of a collider or of its body.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other);

    /// <summary>When the two part, or either is switched off or destroyed.</summary>
    void OnContactEnded(Collider other) { }
}
