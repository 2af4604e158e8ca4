namespace Tendril.Engine.Physics;

/// <summary>Hears of overlaps in which either side is a trigger, on the node of a collider or of its body.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>In every later frame of the overlap.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>When the two part, or either is switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
