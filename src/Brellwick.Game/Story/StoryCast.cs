/*
 * Holds references to the entities that the story switches on and off, grouped by day, and does no
 * work of its own. Each member is required, so whoever builds the cast has to name them all in the
 * initializer, and a new member stops that code compiling until it is set. Being init-only, a
 * reference stays fixed afterwards, while the entity behind it can still be made active or
 * inactive. Which of them appear, and when, is left to the code that reads the cast.
 */
namespace Brellwick.Game.Story;

/// <summary>One figure or prop for each meeting of the story. All start switched off; the days bring them on.</summary>
public sealed class StoryCast : Component
{
    // Day 0
    public required Entity Casero { get; init; }

    // Day 1
    public required Entity GerenteD1 { get; init; }
    public required Entity DuriraCV { get; init; }
    public required Entity DanielD1 { get; init; }
    public required Entity MariaD1 { get; init; }
    public required Entity ParkD1 { get; init; }
    public required Entity ArgentinoD1 { get; init; }

    // Day 2
    public required Entity Protesta { get; init; }
    public required Entity TVD2 { get; init; }
    public required Entity MariaD2 { get; init; }
    public required Entity VagabundoD2 { get; init; }
    public required Entity ZizaraD2 { get; init; }
    /// <summary>
    /// First and second are separate entities, and nothing here links them. Switching on
    /// SegundoGerenteD2 does not switch this one off, so a change from one to the other takes two
    /// steps.
    /// </summary>
    public required Entity PrimerGerenteD2 { get; init; }
    public required Entity SegundoGerenteD2 { get; init; }
    public required Entity PrimerParkD2 { get; init; }
    public required Entity SegundoParkD2 { get; init; }

    // Day 3
    public required Entity PrimerDanielD3 { get; init; }
    public required Entity BolsoDanielD3 { get; init; }
    public required Entity SegundoDanielD3 { get; init; }
    public required Entity HelenaD3 { get; init; }
    /// <summary>
    /// Saved and dead are two entities for two outcomes. The cast does not keep them apart, so the
    /// code that brings one on has to choose.
    /// </summary>
    public required Entity MariaSalvadaD3 { get; init; }
    public required Entity MariaMuertaD3 { get; init; }
    public required Entity MagoD3 { get; init; }
    public required Entity ParkD3 { get; init; }

    // Day 4
    public required Entity VagabundoD4 { get; init; }
    public required Entity GerenteD4 { get; init; }
    public required Entity ZizaraD4 { get; init; }
    public required Entity MariaD4 { get; init; }
    public required Entity PrimerDanielD4 { get; init; }
    public required Entity SegundoDanielD4 { get; init; }
    /// <summary>
    /// Its name carries no day; the group it stands in does.
    /// </summary>
    public required Entity ZizaraPreparacion { get; init; }
    public required Entity PoliciaD4x1 { get; init; }
    public required Entity PoliciaD4x2 { get; init; }
    public required Entity HelenaEscandaloD4 { get; init; }
    public required Entity ParkD4 { get; init; }

    // Day 5
    public required Entity PrimerDanielD5 { get; init; }
    public required Entity SegundoDanielD5 { get; init; }
    public required Entity GerenteD5 { get; init; }
    public required Entity ParkD5 { get; init; }
    public required Entity VagabundoD5 { get; init; }
    public required Entity HelenaD5 { get; init; }
    /// <summary>
    /// A pose among entities: it has no Active to set and only says where and which way round
    /// something is placed.
    /// </summary>
    public required Pose AltVagabundoD5Pos { get; init; }

    // Day 6
    public required Entity HelenaD6 { get; init; }
    /// <summary>
    /// The small first letter is part of the name, unlike PrimerGerenteD2, and C# tells the two
    /// spellings apart.
    /// </summary>
    public required Entity primerGerenteD6 { get; init; }
    public required Entity segundoGerenteD6 { get; init; }
    public required Entity ZizaraD6 { get; init; }
    public required Entity VagabundoD6 { get; init; }
    public required Entity ParkD6 { get; init; }
    public required Entity MariaD6 { get; init; }
    public required Entity Zumba { get; init; }
    /// <summary>
    /// This and the next are again one for each outcome; the talks read the same question from
    /// game.rera.MurioMaria.
    /// </summary>
    public required Entity DanielNotaMariaMuerta { get; init; }
    public required Entity DanielNotaMariaViva { get; init; }

    // Day 7
    public required Entity HelenaD7 { get; init; }
    public required Entity primerDanielD7 { get; init; }
    public required Entity primerZizaraD7 { get; init; }
    public required Entity VagabundoD7 { get; init; }
    public required Entity GerenteD7 { get; init; }
    public required Entity ParkD7 { get; init; }
    /// <summary>
    /// A third Daniel for day 7, beside the first and the second, so hiding those two leaves this
    /// one as it was.
    /// </summary>
    public required Entity DanielMariaMuertaD7 { get; init; }
    public required Entity SegundoDanielD7 { get; init; }
    public required Entity SegundoZizaraD7 { get; init; }
    /// <summary>
    /// Several figures in one member, so they have to be switched in a loop. An empty array
    /// satisfies required as well, and then the loop does nothing.
    /// </summary>
    public required Entity[] PoliciasD7 { get; init; }

    // The epilogue
    public required Entity NuevaGerente { get; init; }
    public required Entity NotaMariaFinal { get; init; }
    public required Entity HelenaArrepentida { get; init; }
    public required Entity PrimerDanielFinal { get; init; }
    public required Entity SegundoDanielFinal { get; init; }
    public required Entity VagabundoFinal { get; init; }
    public required Entity ParkFinal { get; init; }
    public required Entity TVFinal { get; init; }
    public required Entity ArgentinoFinal { get; init; }
    public required Entity MamaDanielFinal { get; init; }
    public required Entity ZizaraFinal { get; init; }
}
