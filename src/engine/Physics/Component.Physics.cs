namespace Vanelda.Engine;

// Contact events reach the components on a collider's object and on its body's object, after the solve.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Comes in every step after the one of the enter.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also comes when either collider was disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>Comes in every step after the one of the enter.</summary>
    protected virtual void OnCollisionStay(Collider other) { }

    internal void Receive(ContactEvent contact, Collider other)
    {
        switch (contact)
        {
            case ContactEvent.TriggerEnter: OnTriggerEnter(other); break;
            case ContactEvent.TriggerStay: OnTriggerStay(other); break;
            case ContactEvent.TriggerExit: OnTriggerExit(other); break;
            case ContactEvent.CollisionEnter: OnCollisionEnter(other); break;
            case ContactEvent.CollisionStay: OnCollisionStay(other); break;
        }
    }
}
