/*
 * Gathers finger events as contacts and turns them, at each Read, into that step's fingers. A
 * contact stays until its lift has been reported.
 */
namespace Brellwick.Engine.Input;

/// <summary>The touch screen. A tap shorter than a step lands in one step and lifts in the next.</summary>
public sealed class Touchscreen
{
    readonly List<Contact> contacts = [];
    readonly List<Finger> fingers = [];

    /// <summary>
    /// Views the list that the next Read refills, so don't keep it across steps.
    /// </summary>
    public ReadOnlySpan<Finger> Fingers => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(fingers);

    /// <summary>The number of fingers down in this step.</summary>
    public int Count { get; private set; }

    public bool AnyLanded { get; private set; }

    public void Land(long id, Vector2 point)
    {
        // An id that lands again while down ends its old contact, so at most one per id is down.
        Lift(id);
        contacts.Add(new Contact(id) { Position = point, Reported = point });
    }

    public void Move(long id, Vector2 point) => Down(id)?.Position = point;

    public void Lift(long id) => Down(id)?.Lifted = true;

    internal void ReleaseAll() => contacts.ForEach(contact => contact.Lifted = true);

    internal void Read()
    {
        fingers.Clear();
        (Count, AnyLanded) = (0, false);
        for (int i = 0; i < contacts.Count; i++)
        {
            Finger finger = contacts[i].Report();
            fingers.Add(finger);
            AnyLanded |= finger.Landed;
            // Stepping back keeps the next contact from being skipped.
            if (finger.Lifted)
                contacts.RemoveAt(i--);
            else
                Count++;
        }
    }

    /// <summary>
    /// Passes over lifted contacts, which may still await their report beside a new one with the
    /// same id.
    /// </summary>
    Contact? Down(long id) => contacts.Find(contact => contact.Id == id && !contact.Lifted);

    sealed class Contact(long id)
    {
        public Vector2 Position, Reported;
        public bool Lifted;
        bool seen;

        public long Id => id;

        public Finger Report()
        {
            // Lift and travel wait for the second report: landed at x 10 and moved to 14, it gives
            // 10, then 14 with motion 4.
            if (!seen)
            {
                seen = true;
                return new Finger(id, Reported, Vector2.Zero, Landed: true, Lifted: false);
            }

            Vector2 motion = Position - Reported;
            Reported = Position;
            return new Finger(id, Position, motion, Landed: false, Lifted);
        }
    }
}
