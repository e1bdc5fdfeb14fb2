/*
 * Forwards a component's callbacks to delegates, read at each call, so an unset one does nothing
 * and a replaced one takes effect next time.
 */
namespace Zorvane.Engine;

/// <summary>A component made of delegates, for wiring that does not deserve a class.</summary>
public sealed class Hooks : Component
{
    /// <summary>
    /// On an active node with no builder running, Add enables the component before returning, so a
    /// delegate assigned afterwards misses that first call.
    /// </summary>
    public Action? Shown { get; set; }
    public Action? Hidden { get; set; }
    public Action? Starting { get; set; }
    public Action? EveryFrame { get; set; }
    public Action<Contact>? Collided { get; set; }
    public Action<Collider>? Triggered { get; set; }

    protected internal override void OnEnable() => Shown?.Invoke();
    protected internal override void OnDisable() => Hidden?.Invoke();
    protected internal override void OnStart() => Starting?.Invoke();
    protected internal override void OnUpdate() => EveryFrame?.Invoke();
    protected internal override void OnCollisionEnter(Contact contact) => Collided?.Invoke(contact);
    protected internal override void OnTriggerEnter(Collider other) => Triggered?.Invoke(other);
}
