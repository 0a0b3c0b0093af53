/*
 * Tells listeners what has touched and what is inside triggers. The solver raises noteContact as
 * contacts begin, which copies them into touches; after the step, ReportContacts tells both sides,
 * then ReportTriggers gathers overlaps into visits and tells the listeners. Register and Forget
 * keep the lookup by shape id and the trigger list matched to the colliders' current shapes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Plodrakin.Platform;

// Contacts are noted while the solver runs and reported after it, when listeners are free to change the scene.
sealed partial class PhysicsSpace
{
    readonly Dictionary<ulong, Collider> collidersByShape = [];
    readonly List<Collider> triggers = [];
    readonly List<Touch> touches = [];
    readonly List<(Collider Trigger, Collider Visitor)> visits = [];
    readonly Action<Arbiter> noteContact;
    Arbiter? lastNoted;

    public void Register(Collider collider)
    {
        collidersByShape[collider.Shape!.ShapeId] = collider;
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    public void Forget(Collider collider)
    {
        if (collider.Shape is not null)
        {
            // The shape's id is the key, so the entry must go before the shape is cleared.
            collidersByShape.Remove(collider.Shape.ShapeId);
            triggers.Remove(collider);
            collider.Shape = null;
        }
    }

    static void Tell(Collider listener, Collider other, Vector3 relativeVelocity, ReadOnlySpan<Vector3> points)
    {
        // An earlier listener may have disabled or destroyed either collider, so both are checked
        // again.
        if (listener.Solid is not { } solid || !other.Exists())
            return;
        var components = solid.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                (components[i] as IContactListener)?.OnContact(new Contact(other, relativeVelocity, points));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static void TellOfVisit(SceneObject listener, Collider visitor)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                (components[i] as ITriggerListener)?.OnTriggerStay(visitor);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    bool FindColliders(Arbiter contact, [NotNullWhen(true)] out Collider? a, [NotNullWhen(true)] out Collider? b)
    {
        ArbiterKey key = contact.Handle.Data.Key;
        // The single & runs both lookups, so b is assigned even when a is not found.
        return collidersByShape.TryGetValue(key.Key1, out a) & collidersByShape.TryGetValue(key.Key2, out b);
    }

    void NoteContact(Arbiter contact)
    {
        // Both bodies raise the event, one after the other.
        if (contact == lastNoted || !FindColliders(contact, out Collider? a, out Collider? b))
            return;
        lastNoted = contact;
        // Velocity is b's less a's, as a sees it; ReportContacts flips the sign for b.
        var touch = new Touch { A = a, B = b, Velocity = b.Solid!.Solver.Velocity - a.Solid!.Solver.Velocity };
        ref ContactData data = ref contact.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            // Used slots are packed to the front: a mask with bits 0 and 2 set fills Points[0] and
            // Points[1].
            if ((data.UsageMask & 1 << i) != 0)
                touch.Points[touch.PointCount++] = contact.Body1.Position + points[i].RelativePosition1;
        }
        touches.Add(touch);
    }

    void ReportContacts()
    {
        foreach (Touch touch in touches)
        {
            ReadOnlySpan<Vector3> points = touch.Points;
            Tell(touch.A, touch.B, touch.Velocity, points[..touch.PointCount]);
            Tell(touch.B, touch.A, -touch.Velocity, points[..touch.PointCount]);
        }
        touches.Clear();
        // Left set, it would hide the same arbiter if that came first in the next step.
        lastNoted = null;
    }

    void ReportTriggers()
    {
        // Contact listeners may have changed colliders, and the overlaps below need rebuilt
        // shapes.
        Flush();
        foreach (Collider trigger in triggers)
        {
            foreach (Collider visitor
                in Overlapping(trigger.Shape!, trigger.ShapePose, LayersTouching(trigger.Owner.Layer)))
            {
                // Skips the trigger's own solid, and pairs in which neither side has a body.
                // Visits are stored first because a listener's own query would overwrite the list
                // being walked.
                if (visitor.Solid != trigger.Solid && (visitor.Solid!.Body ?? trigger.Solid!.Body) is not null)
                    visits.Add((trigger, visitor));
            }
        }
        foreach ((Collider trigger, Collider visitor) in visits)
        {
            if (trigger.Solid is { } solid && visitor.IsLive)
            {
                TellOfVisit(trigger.Owner, visitor);
                // A trigger on the body's own object has already been told above.
                if (solid.Owner != trigger.Owner)
                    TellOfVisit(solid.Owner, visitor);
            }
        }
        visits.Clear();
    }

    struct Touch
    {
        public Collider A;
        public Collider B;
        public Vector3 Velocity;
        public InlineArray4<Vector3> Points;
        public int PointCount;
    }
}
