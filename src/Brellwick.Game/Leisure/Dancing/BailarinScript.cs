namespace Brellwick.Game.Leisure.Dancing;

/// <summary>A challenger: offers a contest until beaten, and from then on only admits it.</summary>
public sealed class BailarinScript : Conversation
{
    const float SecondsToTheFloor = 2;

    /// <summary>The club level at which this one stands in the club.</summary>
    public required int Level { get; init; }

    public required SoundClip Track { get; init; }

    /// <summary>The track's performer and title.</summary>
    public required string Credit { get; init; }

    public Contest Contest => Contest.All[Level];

    public void SayResult(bool lost) => Remark(lost ? "dlg2" : "dlg1");

    protected override Talk Define() => Talk.Question(Contest.Name).Answer("rsp1", _ => Accept()).Answer("rsp2", _ => Leave());

    protected override void Clicked()
    {
        if (game.club.nivel > Level) SayResult(lost: false);
        else StartInteraction();
    }

    void Leave()
    {
        game.dialogo.Limpiar();
        Gesture();
        Liberar();
    }

    void Accept()
    {
        Leave();
        master.DesactivarCamaraMovimiento();
        game.black.FadeOut();
        After(SecondsToTheFloor, () => game.club.ComenzarMinijuego(this));
    }
}
