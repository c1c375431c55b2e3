/*
 * Builds the police's scenes, each below one inactive entity that is returned, so that a single
 * switch brings on the whole scene. EscortHome and Interrogation both start from WalkIn, which
 * sets the trigger and escort at the station, and then add the script of their day with the
 * officers who talk. Cordon needs no script: it is a barrier at the church door with a solid
 * sentry.
 */
using static Brellwick.Game.Story.PoliceTalks;

namespace Brellwick.World.Cast;

/// <summary>What the police do about the two deaths.</summary>
static class PoliceScenes
{
    static readonly Prop Flare = new(s => s.Light(default, new(0xFF3020, 9, 1.4f, Halo: 3.5f)));

    public static Entity EscortHome(Entity parent)
    {
        // The escort is dropped, as this script has no use for him. He and the officer at the flat
        // are both number 1, so they look the same.
        var (trigger, _) = WalkIn(parent, "AvisoPoliciaD3", officer: 1);
        trigger.Add(new ScriptDia3Policia { Policia = Officer(trigger, 1, Apartment.Officer, PoliciaDia3Dial, "IdleHips") });
        return trigger;
    }

    public static Entity Interrogation(Entity parent)
    {
        var (trigger, escort) = WalkIn(parent, "PoliciaTriggererD6", officer: 2);
        // At least three spots are needed. Officer 2 takes the first, with the looks of the escort
        // at the door.
        var spots = PoliceStation.Interrogators;
        trigger.Add(new ScriptDia6Policia
        {
            PoliciasEstorbos = [escort],
            newPlayerTransform = PoliceStation.InterrogationChair,
            // Burly arms neither fold nor meet the hips cleanly, so the two standing keep notes or their hands behind them.
            Policias =
            [
                Officer(trigger, 2, spots[0], PolDia6Dial1, "SitTable"), Officer(trigger, 3, spots[1], PolDia6Dial2, "IdleHolding", Belongings.Notebook),
                Officer(trigger, 7, spots[2], PolDia6Dial3, "IdleBehind"),
            ],
        });
        return trigger;
    }

    public static Entity Cordon(Entity parent)
    {
        var cordon = ChurchProps.Cordon.Place(parent, "PoliciaIglesiaBlocker", Church.Door, active: false);
        Figure.Stand(cordon, "Sentry", Church.Sentry, Looks.Policeman(9), "IdleBehind").Solid();
        return cordon;
    }

    /// <summary>A trigger just inside the station's door, an officer who expects her, and a red lamp to find it by.</summary>
    static (Entity Trigger, Entity Escort) WalkIn(Entity parent, string name, int officer)
    {
        var trigger = parent.Scene.Create(name, PoliceStation.Entrance, parent, active: false);
        // The box reaches from 0.4 to 1.4 in z, ahead of the entrance pose, and 1.5 to either
        // side.
        trigger.Add(new Collider { Shape = Shape.Box(new(0, 1, 0.9f), new(3, 2, 1)), Kind = ColliderKind.Trigger });
        // No ShownWhile governs this beacon, so it is switched on here and then shows whenever the
        // trigger is active.
        trigger.Beacon(new(0, 1.35f, 0.4f), size: 2).Active = true;
        Flare.Place(trigger, "Flare", PoliceStation.SignLamp).Add(new Flicker { Depth = 0.5f });
        var escort = Figure.Stand(trigger, "Escort", PoliceStation.Escort, Looks.Policeman(officer), "IdleBehind");
        return (trigger, escort.Entity);
    }

    /// <summary>
    /// The number picks the looks and also names the entity, 3 giving "Policia3", so use a number
    /// once under each parent.
    /// </summary>
    static Conversation Officer(Entity parent, int number, Pose spot, Func<Services, Talk> talk, string rest, Prop? holding = null) =>
        new Character(parent, Looks.Policeman(number), Voices.Police).Stands($"Policia{number}", spot, talk, rest, holding)
            .Get<Conversation>();
}
