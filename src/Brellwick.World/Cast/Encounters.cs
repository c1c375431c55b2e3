/*
 * Places two motorbike taxi drivers, each with his bike, and a ghost whose presence hangs on the
 * state of the game. The drivers form a pair: each offers a ride to the other's stand and holds a
 * reference to the other, so both are stood before either is given his talk.
 */
namespace Brellwick.World.Cast;

/// <summary>Those whom no day brings on or takes away: the two drivers and the ghost.</summary>
static class Encounters
{
    const float GhostOpacity = 0.62f;

    static readonly Prop Bike = new(s => s.Motorbike(0xC03028));
    static readonly Outfit Livery =
        new(Top.Jumper, 0xC8741C, Bottom.Jeans, 0x34486C) { Legend = "MOTO-TÁXI", Hat = Headwear.Cap, Gloves = 0x242426 };

    public static void Build(Entity parent)
    {
        var (west, east) = (Rank(parent, "MotoristaOeste", Square.MotoTaxiDriver, Square.MotoTaxiBike),
            Rank(parent, "MotoristaEste", SportsCourt.MotoTaxiDriver, SportsCourt.MotoTaxiBike));
        OfferRide(west, SportsCourt.MotoTaxiArrival, east);
        OfferRide(east, Square.MotoTaxiArrival, west);
        Ghost(parent);
    }

    /// <summary>
    /// The livery, hair and haircut are fixed, and the rest of his look comes from the crowd by his
    /// name. The bike hangs from a companion of the figure, so it is shown and hidden with him but
    /// does not swing round when he turns.
    /// </summary>
    static Figure Rank(Entity parent, string name, Pose driver, Pose bike)
    {
        var look = Crowd.Person(name, Sex.Male, Age.Middle) with { Outfit = Livery, Hair = 0x241814, Haircut = Haircut.Short };
        var figure = Figure.Stand(parent, name, driver, look, "IdleFolded");
        Bike.Place(figure.Entity.Companion("Bike"), "Motorbike", bike);
        return figure;
    }

    static void OfferRide(Figure driver, Pose to, Figure other) => driver.Talks(new MotoristaDial
    {
        HEXColor = Voices.Driver,
        Departure = Sfx.MotorbikeRide,
        DuriraTeleportPointd = to,
        otherMotorista = other.Entity,
    });

    static void Ghost(Entity parent)
    {
        // He keeps away on the night of the murder: a talk with him would hold her still for the bat.
        var (haunt, game) = (parent.Child("Haunt"), parent.Scene.The<Services>());
        // The condition sits on the parent, outside what it hides, so it is not switched off along
        // with the ghost. He is hidden only when both values match: day 3 with MurioMaria false
        // still shows him, and so does a null rera.
        parent.Add(new ShownWhile { Shown = haunt, Condition = () => game.rera is not { Dia: 3, MurioMaria: true } });
        var ghost = Figure.Stand(haunt, "Fantasma", Church.Ghost, Looks.Ghost, "IdleShy");
        (ghost.View.Tint, ghost.View.Glow, ghost.Shadow.Enabled) = (Colour.White.WithAlpha(GhostOpacity), 0.25f, false);
        ghost.Talks(new FantasmaDial { HEXColor = Voices.Ghost, MaterialHolder = ghost.View });
    }
}
