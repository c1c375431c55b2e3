namespace Brellwick.Game.Leisure.Missions;

/// <summary>A thirsty man who will have nothing but a big beer, which he knows by its strength.</summary>
public sealed class TraerBebidaDial() : MissionGiver(Achievements.SupportingBadHabits, "estareEsperando", "graciasBebida", "graciasBebida2")
{
    const float Weakest = 0.18f, Strongest = 0.22f, ThanksSeconds = 1;
    const string Drinking = "Bebiendo";

    public required Entity CervezaProp { get; init; }

    public override ref MissionState State => ref game.misiones.mision3State;

    protected override bool IsFulfilled => Cerveza is not null;

    Entity? Cerveza => Array.Find(inv.Slots,
        item => item?.Tag == Tags.Cervezas && item.TryGet<BebidaScript>() is { Embriaguez: > Weakest and < Strongest });

    protected override void Complete()
    {
        Cerveza!.Get<ObjetoScript>().Destruirse();
        CervezaProp.Active = true;
        Animator.Play(Drinking);
        base.Complete();
        After(ThanksSeconds, () =>
        {
            Liberar();

            // The release puts him back as he stood before he had it.
            Animator.Play(Drinking);
        });
    }
}
