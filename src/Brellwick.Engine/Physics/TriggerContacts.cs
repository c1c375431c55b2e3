namespace Brellwick.Engine.Physics;

/// <summary>Keeps track of who is inside which trigger and tells both. Only colliders that have stirred are looked at again.</summary>
sealed class TriggerContacts
{
    readonly List<Collider> stirred = new(256), near = new(64);
    readonly List<Contact> contacts = new(128), ended = new(32);

    enum Phase { Enter, Stay, Exit }

    public void Stir(Collider collider)
    {
        if (collider.Stirred) return;
        collider.Stirred = true;
        stirred.Add(collider);
    }

    public void Step(ColliderList triggers, ColliderList others)
    {
        EndBrokenContacts();
        var lasting = contacts.Count;
        for (var i = 0; i < stirred.Count; i++) BeginContacts(stirred[i], triggers, others);
        foreach (var collider in stirred) collider.Stirred = false;
        stirred.Clear();

        // Exits come first, so that stepping from one volume into its neighbour leaves the neighbour in force.
        foreach (var contact in ended) Tell(contact, Phase.Exit);
        ended.Clear();
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Trigger.IsLive && contacts[i].Visitor.IsLive) Tell(contacts[i], i < lasting ? Phase.Stay : Phase.Enter);
            else if (i >= lasting) contacts.RemoveAt(i--);
        }
    }

    void EndBrokenContacts()
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var contact = contacts[i];
            if (!(contact.Trigger.Stirred || contact.Visitor.Stirred) || contact.Holds) continue;
            ended.Add(contact);
            contacts.RemoveAt(i);
        }
    }

    void BeginContacts(Collider collider, ColliderList triggers, ColliderList others)
    {
        var isTrigger = collider.Kind == ColliderKind.Trigger;
        if (!collider.IsLive || !(isTrigger || collider.SetsOffTriggers)) return;
        (isTrigger ? others : triggers).Find(collider.Placed.Bounds, near);
        foreach (var other in near)
        {
            var contact = isTrigger ? new Contact(collider, other) : new Contact(other, collider);
            if (!contacts.Contains(contact) && contact.Holds) contacts.Add(contact);
        }
    }

    static void Tell(Contact contact, Phase phase)
    {
        Tell(contact.Trigger.Entity, contact.Visitor.Entity, phase);
        Tell(contact.Visitor.Entity, contact.Trigger.Entity, phase);
    }

    // A trigger that has been switched off still hears of the exit, or whatever it set on entry would stay set.
    static void Tell(Entity listener, Entity other, Phase phase)
    {
        if (phase == Phase.Stay && !listener.HearsStays) return;
        for (var i = 0; i < listener.Components.Count && !listener.IsGone; i++)
        {
            if (listener.Components[i] is not Behaviour { Enabled: true } behaviour) continue;
            if (phase == Phase.Exit) behaviour.CallTriggerExit(other);
            else if (!behaviour.IsLive) continue;
            else if (phase == Phase.Enter) behaviour.CallTriggerEnter(other);
            else behaviour.CallTriggerStay(other);
        }
    }

    readonly record struct Contact(Collider Trigger, Collider Visitor)
    {
        public bool Holds =>
            Trigger is { IsLive: true, Kind: ColliderKind.Trigger }
            && Visitor is { IsLive: true, SetsOffTriggers: true, Kind: not ColliderKind.Trigger }
            && Trigger.Entity != Visitor.Entity && Visitor.Placed.Overlaps(Trigger.Placed);
    }
}
