namespace Brellwick.Game.Condominium;

/// <summary>The old iron door. Its key is used up, and its hinges can be heard all down the hall.</summary>
public sealed class PuertaAntiguaScript : EscapeProp
{
    public const float SwingTime = 3;

    public required ObjetoScript LlaveAntigua { get; init; }
    public required Entity Obstaculo { get; init; }
    public required Vector3 RuidoPoint { get; init; }
    public required Animator anim { get; init; }
    public required SoundSource source { get; init; }

    protected override void Use()
    {
        if (!Holding(LlaveAntigua) || !ray.Offer(Text("abrirPuerta"))) return;
        puedeInteractuar = false;
        LlaveAntigua.Consumido();
        anim.Play("PuertaAntiguaAbierta");
        source.Play();
        condo.AbrioPuertaAntigua();
        condo.RuidoSec(RuidoPoint);
        After(SwingTime, () => Obstaculo.Active = false);
    }
}
