/*
 * Hooks into the physics library's contact callbacks, filters and adjusts contacts while a step
 * runs, and queues what listeners should hear. Deliver then adds the contacts that persist, calls
 * the components, and empties the queue and the set of reported pairs. It has to run after the
 * step, because the callbacks may change the world.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Quillbrook.Engine;

/// <summary>Collects contacts during a step and tells the components afterwards, when they are free to change the world.</summary>
internal sealed class ContactDispatcher
{
    /// <summary>
    /// Contacts that begin are queued during the step and lasting ones in Deliver, so enter calls
    /// come before stay calls.
    /// </summary>
    private readonly List<(Hooks Hook, Contact Contact)> pending = [];

    /// <summary>A collider may be several shapes, and a step several sub-steps, but a pair is reported once.</summary>
    private readonly HashSet<(Hooks Hook, Collider Own, Collider Other)> reported = [];

    public ContactDispatcher(ContactManager manager)
    {
        manager.BeginContact = OnBegin;
        manager.PreSolve = Carry;
        manager.ContactFilter = IsWorthTracking;
    }

    public void Deliver(List<RigidBody> bodies)
    {
        // The library announces only the beginning of a contact to this class, so lasting ones are
        // read from each body's contact list.
        foreach (var body in bodies)
        {
            // A null start skips the whole list when nobody on the body's object listens.
            var first = (body.Object.HookMask & Hooks.CollisionStay) != 0 ? body.Native.ContactList : null;
            for (var edge = first; edge is not null; edge = edge.Next)
            {
                // The list also holds pairs that are merely near each other, hence the test for
                // touching.
                if (edge.Contact.IsTouching && !IsOverlap(edge.Contact))
                {
                    Note(Hooks.CollisionStay, edge.Contact);
                }
            }
        }

        foreach (var (hook, contact) in pending)
        {
            Tell(contact.Own.Object, hook, contact);
            // The collider's own object hears first, then its body's object; the comparison keeps
            // one object from being told twice.
            if (contact.Own.Body is { } body && body.Object != contact.Own.Object)
            {
                Tell(body.Object, hook, contact);
            }
        }

        pending.Clear();
        // Without this, a lasting contact would be reported in one delivery and then no more.
        reported.Clear();
    }

    private static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    private static bool IsOverlap(NativeContact contact) => contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;

    /// <summary>Triggers that only answer queries would otherwise be tested against every neighbour in every sub-step.</summary>
    private static bool IsWorthTracking(Fixture a, Fixture b) =>
        !(a.IsSensor || b.IsSensor) || ((Of(a).Listeners | Of(b).Listeners) & Hooks.TriggerEnter) != 0;

    /// <summary>
    /// Runs before the contact is solved, so the speed and grip act in that same solve. With a
    /// speed of 0 the contact keeps its ordinary friction.
    /// </summary>
    private static void Carry(NativeContact contact, ref Manifold oldManifold)
    {
        if ((Of(contact.FixtureA).Effector ?? Of(contact.FixtureB).Effector) is { IsRunning: true, Speed: not 0 } belt)
        {
            contact.TangentSpeed = belt.Speed;
            contact.Friction = SurfaceEffector.Grip;
        }
    }

    /// <summary>
    /// Walks by index and reads the count anew each time, so that a callback may add or remove
    /// components.
    /// </summary>
    private static void Tell(SceneObject listener, Hooks hook, Contact contact)
    {
        // An earlier callback may have switched either side off: what is gone touches nothing more.
        for (int i = 0; i < listener.ComponentList.Count && contact is { Own.IsRunning: true, Other.IsRunning: true }; i++)
        {
            if (listener.ComponentList[i] is { IsRunning: true, IsAlive: true } component && (component.Hooks & hook) != 0)
            {
                // The component and contact travel as an argument, which lets the lambdas be
                // static and capture nothing.
                Log.Guard((component, contact), hook switch
                {
                    Hooks.CollisionEnter => static call => call.component.OnCollisionEnter(call.contact),
                    Hooks.CollisionStay => static call => call.component.OnCollisionStay(call.contact),
                    _ => static call => call.component.OnTriggerEnter(call.contact.Other),
                });
            }
        }
    }

    private bool OnBegin(NativeContact contact)
    {
        Note(IsOverlap(contact) ? Hooks.TriggerEnter : Hooks.CollisionEnter, contact);
        // False would disable the contact, and the bodies would pass through each other.
        return true;
    }

    /// <summary>
    /// Noted once from each side, so that every listener finds itself as Own.
    /// </summary>
    private void Note(Hooks hook, NativeContact contact)
    {
        Note(hook, contact, Of(contact.FixtureA), Of(contact.FixtureB));
        Note(hook, contact, Of(contact.FixtureB), Of(contact.FixtureA));
    }

    private void Note(Hooks hook, NativeContact contact, Collider own, Collider other)
    {
        // Listeners are tested first, so unheard pairs never enter the set. The hook is part of
        // the key: a pair can report both an enter and a stay in one delivery.
        if ((own.Listeners & hook) != 0 && reported.Add((hook, own, other)))
        {
            contact.GetWorldManifold(out _, out var points);
            pending.Add((hook, new Contact(own, other, points[0].ToVector())));
        }
    }
}
