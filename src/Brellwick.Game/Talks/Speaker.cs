namespace Brellwick.Game.Talks;

/// <summary>Someone whose talk needs nothing from the scene: a definition, or only the name of its texts.</summary>
public sealed class Speaker(Func<Services, Talk> definition) : Conversation
{
    public Speaker(string name) : this(_ => Talk.Once(name)) { }

    protected override Talk Define() => definition(game);
}
