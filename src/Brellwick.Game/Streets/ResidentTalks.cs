namespace Brellwick.Game.Streets;

/// <summary>Residents' talks are only texts, but for this one.</summary>
public static class ResidentTalks
{
    const int Tip = 2;

    /// <summary>Small talk, held once. Of three answers to the first question, the last is heard out without a gesture.</summary>
    public static Talk SmallTalk(string name) => Talk.Once(name).StillAt("1x3");

    /// <summary>The dancer who takes tips, as often as they are given.</summary>
    public static Talk NPC2Dials44(Services game) => Talk.Question(nameof(NPC2Dials44)).Answer("rsp1", talk =>
    {
        if (game.dinero.CanAfford(Tip))
        {
            talk.Say("dlg1", releaseAfter: 0);
            game.dinero.NuevoDinero(-Tip);
        }
        else talk.Excuse("noDinero");
    });
}
