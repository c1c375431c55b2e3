namespace Brellwick.World.Cast;

/// <summary>The two who wait at the bus stop on day 7, and whoever is at the flat that each takes her to.</summary>
static class FlatVisits
{
    const float ThugSpeed = 3.2f;

    // Nearer the kerb than the others wait, so that seen from where she steps off the bus the hooded phone stands beside him and
    // not round his head.
    static readonly Pose DanielWaits = new Pose(-44.3f, 0, 6.2f).Facing(Map.BusPoint.Position);

    public static Entity ToDaniels(Character daniel)
    {
        var flat = daniel.Parent.Child("DanielsFlat", active: false);
        Figure.Stand(flat, "Maria", DanielsFlat.Maria, Looks.MariaInCostume, "IdleHip").Talks(MariaTalks.MariaCasaDanielDial, Voices.Maria);
        return daniel.Figure("SegundoDanielD7", DanielWaits, "IdleShy").Talks(new DanielGoingDial
        {
            HEXColor = daniel.Voice,
            Departure = Sfx.BusLeaving,
            DuriraTeleportPointd = DanielsFlat.Entrance,
            ApartParent = flat,
            danielLlave = HandingOver(Figure.Stand(flat, "Daniel", DanielsFlat.Daniel, daniel.Look, "IdleOffering").Holding(EscapeTools.HeldKeys), daniel.Voice),
        }).Entity;
    }

    static DanielEntregaLlaveDial HandingOver(Figure daniel, string voice) =>
        daniel.Talks(new DanielEntregaLlaveDial { HEXColor = voice, Llaves = Sfx.Keys, Keys = daniel.RightHand.TryFind("Held") });

    public static Entity ToZizaras(Character zizara)
    {
        var flat = zizara.Parent.Child("ZizarasFlat", active: false);
        var gang = flat.Child("Gang");
        Figure.Stand(gang, "Zizara", ZizarasFlat.Zizara, zizara.Look, "IdleFolded")
            .Talks(_ => Talk.Aside("ZizaraEnCasa"), zizara.Voice);
        Figure.Stand(gang, "Friend", ZizarasFlat.Host, Looks.Thug(0), "IdleBehind").Talks(new SecuestroApartZizaraDial
        {
            HEXColor = Voices.Thug,
            Gang = gang,
            Cabrones = [.. ZizarasFlat.Thugs.Select((spot, i) => Thug(gang, i + 1, spot))],
            ChaseSounds =
                [.. new[] { Sfx.ScareSting, Music.Chase }.Select(clip => gang.Add(new SoundSource { Clip = clip, Positional = false }))],
        });
        return zizara.Figure("SegundoZizaraD7", BusStop.Waiting[1], "IdleFolded").Talks(new ZizaraGoingDial
        {
            HEXColor = zizara.Voice,
            Departure = Sfx.WalkingAway,
            DuriraTeleportPointd = ZizarasFlat.Entrance,
            ApartParent = flat,
        }).Entity;
    }

    // Each his own way of waiting: one talking to the host, one propped against a crate, one on his phone by the door.
    static readonly string[] Waits = ["Chat", "Lean", "Texting"];

    static NavMeshRutaScript Thug(Entity gang, int number, Pose spot) =>
        Figure.Stand(gang, $"Thug{number}", spot, Looks.Thug(number), Waits[(number - 1) % Waits.Length], FigureStates.Chasers)
            .Holding(number == 3 ? Belongings.PhoneHeldUp : null)
            .Walks(walkType: 3, ThugSpeed);
}
