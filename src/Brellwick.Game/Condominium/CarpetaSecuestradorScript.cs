/*
 * Plays one timed sequence, launched by Start and carried through by Trap. It waits until the note
 * is read and she is no longer interacting, then removes the folder, shuts the office door and
 * places the attacker. Her view is swung round to him before Aturdido is called, and the sequence
 * ends by switching off both his entity and this one.
 */
namespace Brellwick.Game.Condominium;

/// <summary>The folder in the office. Once she has read it the door slams, and he is standing behind her.</summary>
public sealed class CarpetaSecuestradorScript : GameBehaviour
{
    public const float Behind = 1.25f;
    const float TurnTime = 1 / 3f, FacingPitch = -4;

    public required NotaScript nota { get; init; }

    /// <summary>All that can be seen or touched of the folder.</summary>
    public required Entity Papers { get; init; }

    public required SoundClip Grab { get; init; }
    public required SoundClip Slam { get; init; }
    public required Animator SecuestradorCarpeta { get; init; }
    public required SoundClip Sting { get; init; }

    protected override void Start() => Run(Trap());

    IEnumerator<Wait> Trap()
    {
        yield return Wait.Until(() => nota.Leido && !master.Interactuando);
        master.DesactivarCamaraMovimiento();
        yield return Wait.Seconds(0.2f);
        game.dialogo.NewDialog(Text("encontroCarpeta"));
        yield return Wait.Seconds(0.5f);
        Scene.Audio.Play(Grab);
        // Only the papers go here; this entity stays active until the last step.
        Papers.Active = false;
        yield return Wait.Seconds(1);
        game.condo.puertaOficina.Abierta = false;
        Scene.Audio.PlayAt(Slam, game.condo.puertaOficina.HandTarget.Position);
        yield return Wait.Seconds(1.5f);

        var (attacker, her) = (SecuestradorCarpeta.Entity, master.Entity);
        (attacker.Pose, attacker.Active) = (her.Pose.Offset(0, 0, -Behind), true);
        SecuestradorCarpeta.Play("Attack", at: 0);
        Scene.Audio.Play(Sting);
        // Fixed starting values, as the turn writes over both: from yaw 30, halfway gives 120 and
        // the end 210.
        var (yaw, pitch) = (her.Yaw, master.mouse.rotacionVertical);
        yield return Time.Over(TurnTime, t =>
            (her.Yaw, master.mouse.rotacionVertical) = (yaw + 180 * t, float.Lerp(pitch, FacingPitch, t)));
        yield return Wait.Seconds(0.2f);
        game.health.Aturdido(levantarse: false);
        yield return Wait.Seconds(0.2f);
        attacker.Active = Entity.Active = false;
    }
}
