namespace Brellwick.Game.Flow;

/// <summary>The groups of people whose presence is rolled anew each day.</summary>
public enum Haunt
{
    NpcsNegocios,
    NpcsClub,
    NpcsCancha,
    NpcsPolicia,
    NpcsParque,
    NpcsVagabundos,
    NpcsMotel,
    NpcsFeria,

    /// <summary>The fair's own people, who are there whenever it is open.</summary>
    NpcsFeriaPersistentes,
}
