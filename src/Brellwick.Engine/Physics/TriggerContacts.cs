namespace Brellwick.Engine.Physics;

/// <summary>Keeps track of who is inside which trigger and tells both. Only colliders that have stirred are looked at again.</summary>
sealed class TriggerContacts
{
    readonly List<Collider> stirred = new(256), near = new(64);
    readonly List<Contact> contacts = new(128), ended = new(32);

    // How many entities had begun to hear of stays when each contact's Heard was last worked out.
    int heardAsOf;

    // By collider number, the step in which each last stirred; kept here so that telling whether a contact may have broken visits
    // neither collider.
    int[] stirredIn = new int[1024];
    int numbered, stirring = 1;

    enum Phase { Enter, Stay, Exit }

    /// <summary>Goes up whenever an entity begins to hear of staying in a trigger.</summary>
    public int StayListeners { get; set; }

    /// <summary>A number for a collider, by which it is known here.</summary>
    public int Number()
    {
        if (numbered == stirredIn.Length) Array.Resize(ref stirredIn, numbered * 2);
        return numbered++;
    }

    /// <summary>Whether it has moved or appeared since triggers were last worked out.</summary>
    bool IsStirred(int id) => stirredIn[id] == stirring;

    public void Stir(Collider collider)
    {
        if (IsStirred(collider.Id)) return;
        stirredIn[collider.Id] = stirring;
        stirred.Add(collider);
    }

    public void Step(ColliderList triggers, ColliderList others)
    {
        EndBrokenContacts();
        var lasting = contacts.Count;
        for (var i = 0; i < stirred.Count; i++) BeginContacts(stirred[i], triggers, others);
        stirring++;
        stirred.Clear();

        // Exits come first, so that stepping from one volume into its neighbour leaves the neighbour in force.
        foreach (var contact in ended) Tell(contact, Phase.Exit);
        ended.Clear();
        for (var i = 0; i < contacts.Count; i++)
        {
            // A stay that neither side hears of would change nothing, so most lasting contacts are not visited at all.
            if (i < lasting && !IsHeard(i)) continue;
            if (contacts[i].Trigger.IsLive && contacts[i].Visitor.IsLive) Tell(contacts[i], i < lasting ? Phase.Stay : Phase.Enter);
            else if (i >= lasting) contacts.RemoveAt(i--);
        }
    }

    bool IsHeard(int index)
    {
        if (heardAsOf != StayListeners)
        {
            heardAsOf = StayListeners;
            for (var i = 0; i < contacts.Count; i++) contacts[i] = contacts[i] with { Heard = Hears(contacts[i].Trigger, contacts[i].Visitor) };
        }
        return contacts[index].Heard;
    }

    static bool Hears(Collider trigger, Collider visitor) => trigger.Entity.HearsStays || visitor.Entity.HearsStays;

    void EndBrokenContacts()
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var contact = contacts[i];
            if (!(IsStirred(contact.TriggerId) || IsStirred(contact.VisitorId)) || contact.Holds) continue;
            ended.Add(contact);
            contacts.RemoveAt(i);
        }
    }

    void BeginContacts(Collider collider, ColliderList triggers, ColliderList others)
    {
        var isTrigger = collider.Kind == ColliderKind.Trigger;
        if (!collider.IsLive || !(isTrigger || collider.SetsOffTriggers)) return;
        (isTrigger ? others : triggers).Find(collider.PlacedBounds, near);
        foreach (var other in near)
        {
            var (trigger, visitor) = isTrigger ? (collider, other) : (other, collider);
            if (IsInContact(trigger, visitor)) continue;
            var contact = new Contact(trigger, visitor, trigger.Id, visitor.Id, Heard: false);
            if (contact.Holds) contacts.Add(contact with { Heard = Hears(trigger, visitor) });
        }
    }

    bool IsInContact(Collider trigger, Collider visitor)
    {
        foreach (var contact in contacts)
            if (contact.Trigger == trigger && contact.Visitor == visitor) return true;
        return false;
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

    /// <param name="TriggerId">The trigger's number, held here so that a contact can be passed over without visiting it.</param>
    /// <param name="Heard">Whether either side hears of staying.</param>
    readonly record struct Contact(Collider Trigger, Collider Visitor, int TriggerId, int VisitorId, bool Heard)
    {
        public bool Holds =>
            Trigger is { IsLive: true, Kind: ColliderKind.Trigger }
            && Visitor is { IsLive: true, SetsOffTriggers: true, Kind: not ColliderKind.Trigger }
            && Trigger.Entity != Visitor.Entity && Visitor.Placed.Overlaps(Trigger.Placed);
    }
}
