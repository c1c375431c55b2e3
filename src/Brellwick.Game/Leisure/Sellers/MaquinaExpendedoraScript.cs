/*
 * Sells an energy drink or a soda through the question that Vendor builds. Once Vendor has taken
 * the price, Deliver frees Durira, starts the sound and, 2.4 seconds later, sets a random drink of
 * the chosen kind in the servery.
 */
namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The drinks machine. Durira talks to herself, and is free to go while it rattles.</summary>
public sealed class MaquinaExpendedoraScript : Vendor
{
    const int EnergyDrinkPrice = 4, SodaPrice = 2;
    const float AnswerSeconds = 1.5f, DispensingSeconds = 2.4f;

    public MaquinaExpendedoraScript() : base(EnergyDrinkPrice, SodaPrice) => animarCuerpo = animarCabeza = false;

    public required IReadOnlyList<Template> BebidaEner { get; init; }
    public required IReadOnlyList<Template> Refres { get; init; }
    public required Servery productoSpawn { get; init; }
    public required SoundSource sonido { get; init; }

    protected override Talk Define() => base.Define().Holds(TalkHold.Locked).AnswersAfter(_ => AnswerSeconds);

    protected override void Deliver(int choice)
    {
        Liberar();
        sonido.Play();
        // Choice 0 is the first price given to the base constructor, so the two orders must agree.
        After(DispensingSeconds, () => productoSpawn.Serve(Scene, Chance.Pick(choice == 0 ? BebidaEner : Refres)));
    }
}
