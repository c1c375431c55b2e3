namespace Brellwick.Tools.Playing;

/// <summary>Stages the life of the streets, for a test or a picture.</summary>
public static class StreetSkills
{
    /// <summary>The fullest night there can be: the fair open, and everyone out who may be.</summary>
    public static void BringEveryoneOut(this Services game)
    {
        game.ciudad.AbrirFeria();
        foreach (var entity in Enum.GetValues<Haunt>().SelectMany(haunt => game.ciudad[haunt]).Concat(game.ciudad.Carros))
            entity.Active = true;
    }

    public static Entity StageEvent(this Services game, string name)
    {
        var staged = game.eventos.EventosObj.Single(candidate => candidate.Name == name);
        staged.Active = true;
        return staged;
    }

    /// <summary>Leaves the streets to whoever is put there on purpose.</summary>
    public static void EmptyTheStreets(this Services game)
    {
        foreach (var spawner in (StreetSpawner[])[game.peatones, game.carros])
        {
            spawner.PuedeSpawnear = false;
            spawner.Clear();
        }
    }
}
