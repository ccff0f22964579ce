/*
 * Records one touching pair and tells the components on both sides when it begins, lasts or ends.
 * The ids, owners, key and trigger flag are taken when the pair is made, while the stage and gap
 * are set from outside before Announce. Announce passes down through the Tell overloads: from
 * collider to scene objects, then to each live component, then to the interface that fits the
 * stage. As this is a mutable struct, a changed copy must be stored back.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>Two colliders that overlap or rest against each other, and the telling of their listeners.</summary>
internal struct Touch(Collider a, Collider b)
{
    /// <summary>
    /// Compared with the colliders' present ids in Announce, to notice that one has been switched
    /// off since.
    /// </summary>
    private readonly (int A, int B) ids = (a.Id, b.Id);
    /// <summary>
    /// Remembered so that an exit still reaches the body a collider belonged to when the touch
    /// began.
    /// </summary>
    private readonly (Body? A, Body? B) owners = (a.Owner, b.Owner);

    public enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public long Key { get; } = KeyOf(a, b);
    public bool IsTrigger { get; } = a.IsTrigger || b.IsTrigger;
    public Phase Stage { get; set; }
    public bool WasSeen { get; set; }

    /// <summary>How the first collider stands to the second.</summary>
    public Gap Gap { get; set; }

    public readonly Collider First => a;
    public readonly bool HasChanged => a.HasChanged || b.HasChanged;

    /// <summary>Unique to the pair, and to whether it is an overlap or a contact.</summary>
    public static long KeyOf(Collider a, Collider b)
    {
        // The smaller id fills the upper half, so the order of the pair does not matter: 3 and 7
        // give 3 * 2^32 + 7 either way. Negating it for triggers gives a pair that changes kind a
        // new key.
        var key = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        return a.IsTrigger || b.IsTrigger ? -key : key;
    }

    /// <summary>Tells both sides, unless an earlier notice of this step has switched one of them off.</summary>
    public readonly void Announce()
    {
        // Exits are told regardless, as a collider being switched off is one of the things that
        // causes them.
        if (Stage != Phase.Exit && ids != (a.Id, b.Id))
            return;

        Tell(a, owners.A, new Contact(b, Gap.Point, Gap.Normal));
        // The normal is reversed so that each side receives it from its own point of view.
        Tell(b, owners.B, new Contact(a, Gap.Point, -Gap.Normal));
    }

    private readonly void Tell(Collider collider, Body? owner, Contact contact)
    {
        Tell(collider.SceneObject, contact);
        // A body on the collider's own object has been told already, and must not hear twice.
        if (owner is not null && owner.SceneObject != collider.SceneObject)
            Tell(owner.SceneObject, contact);
    }

    private readonly void Tell(SceneObject listeners, Contact contact)
    {
        var components = listeners.Components;
        // Indexing, with the count read on each turn, allows for listeners that change the
        // components as they are told.
        for (var i = 0; i < components.Count; i++)
        {
            // The try is inside the loop, so one listener's exception is reported and the rest are
            // still told.
            try
            {
                if (components[i].IsLive)
                    Tell(components[i], contact);
            }
            catch (Exception exception)
            {
                listeners.Simulation.Faults.Report(exception, components[i]);
            }
        }
    }

    private readonly void Tell(Component listener, Contact contact)
    {
        // Trigger listeners get only the other collider, contact listeners the point and normal
        // too. A component without the matching interface is passed over.
        switch (IsTrigger, Stage)
        {
            case (true, Phase.Enter):
                (listener as ITriggerEnter)?.OnTriggerEnter(contact.Other);
                break;
            case (true, Phase.Stay):
                (listener as ITriggerStay)?.OnTriggerStay(contact.Other);
                break;
            case (true, Phase.Exit):
                (listener as ITriggerExit)?.OnTriggerExit(contact.Other);
                break;
            case (false, Phase.Enter):
                (listener as IContactEnter)?.OnContactEnter(contact);
                break;
            case (false, Phase.Stay):
                (listener as IContactStay)?.OnContactStay(contact);
                break;
            case (false, Phase.Exit):
                (listener as IContactExit)?.OnContactExit(contact);
                break;
        }
    }
}
