/*
 * Chooses in Use between talk and release: without the keys the interaction goes on to helenaDial,
 * and with them an accepted offer starts Free. Free is a coroutine that locks the camera, turns
 * the two towards each other, hides Helena behind a fade and records the rescue in game.rera.
 * Start ties the player's health events to the talk, so that a blow or death breaks it off.
 */
namespace Brellwick.Game.Condominium;

/// <summary>Helena's cage. It passes Durira's attention on to her, unless Durira has brought the keys.</summary>
public sealed class HelenaSecuestradaScript : EscapeProp
{
    const float ThanksTime = 3.5f, TurnRate = 2;

    public required HelenaSecuestradaDial helenaDial { get; init; }
    public required ObjetoScript Llaves { get; init; }
    public required SoundSource AbriendoSound { get; init; }
    public required Animator anim { get; init; }

    PlayerHealth health => game.health;

    protected override void Start()
    {
        health.Hurt += helenaDial.BreakOff;
        health.Died += () =>
        {
            helenaDial.BreakOff();
            Scene.Platform.Window.CursorLocked = false;
        };
    }

    protected override void Use()
    {
        if (health.Jumpscared) return;
        if (!Holding(Llaves)) helenaDial.Interaction();
        else if (ray.Offer(Text("abrir"))) Run(Free());
    }

    IEnumerator<Wait> Free()
    {
        // Closed before the first wait, so that Use cannot start a second Free while this one
        // runs.
        puedeInteractuar = false;
        ray.NoInteraccion();
        helenaDial.DialogoGracias();
        AbriendoSound.Play();
        anim.Play("Abrir");
        Llaves.Consumido();
        master.DesactivarCamaraMovimiento();
        master.GirarCuerpo(helenaDial.Focus, TurnRate);
        master.GirarCamara(helenaDial.Focus, TurnRate);
        var helena = helenaDial.Entity;
        var facing = helena.Pose.Facing(master.Entity.Position);
        // Each step covers a share of the turn still left, so it slows as it nears facing, which
        // was fixed before the loop.
        yield return Time.Over(ThanksTime, _ => helena.Pose = Pose.Lerp(helena.Pose, facing, Maths.Damping(TurnRate * 2, Time.Delta)));
        yield return game.black.FadeOut();
        (helenaDial.Entity.Active, game.rera.salvoHelena) = (false, true);
        yield return game.black.FadeIn();

        // If he has struck her meanwhile, it is for the blow to say when she moves again.
        if (!health.aturdido && !health.muerto) master.ActivarCamaraMovimiento();
        game.logros.NuevoLogro(Achievements.GoodHeart);
    }
}
