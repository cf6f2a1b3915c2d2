/*
 * Turns the contact callbacks that a component can only override into signals that other scripts
 * can listen to. Each callback hands its own signal and argument to Relay, which decides whether
 * to raise it.
 */
namespace Zorvik.Game.Shell.Kit;

public sealed class Collider2DEvent : Signal<Collider>;

public sealed class Collision2DEvent : Signal<Collision>;

/// <summary>Relays its node's contacts as events, while it is enabled.</summary>
public sealed class TriggerEmitter : KitComponent
{
    public readonly Collider2DEvent OnTriggerEnter2d = new(), OnTriggerStay2d = new(), OnTriggerExit2d = new();
    public readonly Collision2DEvent OnCollisionEnter2d = new(), OnCollisionStay2d = new(), OnCollisionExit2d = new();

    protected override void OnTriggerEnter(Collider other) => Relay(OnTriggerEnter2d, other);
    protected override void OnTriggerStay(Collider other) => Relay(OnTriggerStay2d, other);
    protected override void OnTriggerExit(Collider other) => Relay(OnTriggerExit2d, other);
    protected override void OnCollisionEnter(Collision collision) => Relay(OnCollisionEnter2d, collision);
    protected override void OnCollisionStay(Collision collision) => Relay(OnCollisionStay2d, collision);
    protected override void OnCollisionExit(Collision collision) => Relay(OnCollisionExit2d, collision);

    /// <summary>
    /// Enabled is read at each contact, not when the contact began. A body that enters while this
    /// is off raises no enter later, yet its stay and exit are relayed if this is on by then.
    /// </summary>
    void Relay<T>(Signal<T> signal, T argument)
    {
        if (Enabled) signal.Invoke(argument);
    }
}
