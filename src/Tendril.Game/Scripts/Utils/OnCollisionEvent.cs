/*
 * Passes four physics callbacks on to public delegate fields, one field for each, with the other
 * collider as the argument. A callback whose field is null is dropped.
 */
namespace Utils;

/// <summary>Relays its object's contacts and trigger crossings to handlers that a template binds.</summary>
public sealed class OnCollisionEvent : Component, IContactListener, ITriggerListener
{
    /// <summary>
    /// These are plain fields, so = replaces handlers already bound and += adds to them.
    /// </summary>
    public Action<Collider>? onCollisionEnterEvent;
    public Action<Collider>? onCollisionExitEvent;
    public Action<Collider>? onTriggerEnterEvent;
    public Action<Collider>? onTriggerExitEvent;

    public void OnContactBegan(Collider other) => onCollisionEnterEvent?.Invoke(other);

    public void OnContactEnded(Collider other) => onCollisionExitEvent?.Invoke(other);

    public void OnTriggerEntered(Collider other) => onTriggerEnterEvent?.Invoke(other);

    public void OnTriggerLeft(Collider other) => onTriggerExitEvent?.Invoke(other);
}
