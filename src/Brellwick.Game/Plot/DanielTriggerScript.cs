/*
 * Stages the ambush as one coroutine, started the first time she enters the trigger. Ambush takes
 * away her control and puts out the lamps, then runs FindDaniel and LetHimIn to their ends, one
 * after the other. Control returns only when LetHimIn sets the masked man hunting. Ambush then
 * waits for game.health to report her stunned before it clears the scene, and for her to come
 * round before it switches the trigger off.
 */
namespace Brellwick.Game.Plot;

/// <summary>Day 6, on her way out: Daniel's body falls from his locker, and the masked man steps in from the yard.</summary>
public sealed class DanielTriggerScript : GameBehaviour
{
    const float RecoilTime = 1.3f, FallTime = 1.8f, StareTime = 1, LoomTime = 1.2f, EyeSpeed = 5;

    /// <summary>Stands, switched off, in the locker, and has the state "Caer".</summary>
    public required Animator DanielMuerto { get; init; }

    /// <summary>What she watches as he falls.</summary>
    public required Entity DanielsChest { get; init; }

    /// <summary>Where she backs away to, with both the locker and the door in view.</summary>
    public required Vector3 Retreat { get; init; }

    public required Animator puertaCasilleroAnim { get; init; }
    public required normalDoorScript PuertaTrasera { get; init; }
    public required SecuestradorScript Secuestrador { get; init; }
    public required IReadOnlyList<Entity> Bloqueos { get; init; }
    public required Entity RoomLamps { get; init; }

    /// <summary>What little light is left while the room's lamps are out.</summary>
    public required Entity Gloom { get; init; }

    public required SoundClip LampsFailing { get; init; }
    public required SoundClip Knocking { get; init; }
    public required SoundClip SonidoCasillero { get; init; }
    public required SoundClip Thud { get; init; }
    public required SoundClip SonidoPuerta { get; init; }
    public bool Started { get; private set; }

    protected override void OnTriggerEnter(Entity other)
    {
        if (other != master.Entity || Started) return;
        // Set before the coroutine starts, so that entering again while the scene plays cannot
        // start a second one.
        Started = true;
        Run(Ambush());
    }

    IEnumerator<Wait> Ambush()
    {
        master.DesactivarCamaraMovimiento();
        PuertaTrasera.Swing(open: false);
        Scene.Audio.Play(LampsFailing);
        (RoomLamps.Active, Gloom.Active) = (false, true);
        yield return Wait.For(FindDaniel());
        yield return Wait.For(LetHimIn());

        yield return Wait.Until(() => game.health.aturdido);
        // The room is put back while she is stunned: he and the blockers go, the back door shuts,
        // the body is hidden and the lamps return.
        yield return Wait.Seconds(2);
        SetTrap(false);
        (DanielMuerto.Entity.Active, RoomLamps.Active, Gloom.Active) = (false, true, false);
        puertaCasilleroAnim.Play("Cerrar");

        yield return Wait.Until(() => !game.health.aturdido);
        Entity.Active = false;
    }

    IEnumerator<Wait> FindDaniel()
    {
        DanielMuerto.Entity.Active = true;
        Scene.Audio.PlayAt(Knocking, DanielsChest.Position);
        // The start is kept once, as the blend needs a fixed point; reading her position anew in
        // each step would compound the movement.
        var from = master.Entity.Position;
        yield return Time.Over(RecoilTime, share =>
        {
            master.Entity.Position = Vector3.Lerp(from, Retreat, Maths.Smooth(share));
            Watch(DanielsChest);
        });

        Scene.Audio.PlayAt(SonidoCasillero, DanielsChest.Position);
        puertaCasilleroAnim.Play("Abrir");
        DanielMuerto.Play("Caer", at: 0);
        yield return Time.Over(FallTime, _ => Watch(DanielsChest));
        Scene.Audio.PlayAt(Thud, DanielsChest.Position);
        game.health.DuriraSorprendida.Play();
        yield return Wait.Seconds(StareTime);
    }

    IEnumerator<Wait> LetHimIn()
    {
        // He must be active and idle before the stare: he stands in the doorway for 1.2 s while
        // her gaze is turned to him. Hunt comes just before her control returns, so he does not
        // come for her while she is held.
        SetTrap(true);
        Secuestrador.Estado = Pursuit.Idle;
        Scene.Audio.PlayAt(SonidoPuerta, PuertaTrasera.Entity.Position);
        yield return Time.Over(LoomTime, _ => Watch(Secuestrador.Eyes));
        Secuestrador.Estado = Pursuit.Hunt;
        master.ActivarCamaraMovimiento();
    }

    /// <summary>
    /// One flag drives the open door, his presence and the blockers, so the way out is closed off
    /// exactly while he is there.
    /// </summary>
    void SetTrap(bool sprung)
    {
        PuertaTrasera.Abierta = Secuestrador.Entity.Active = sprung;
        foreach (var blocker in Bloqueos) blocker.Active = sprung;
    }

    /// <summary>One step of her eyes following something that may be moving.</summary>
    void Watch(Entity target)
    {
        var onto = Rotations.Looking(target.Position - master.MainCam.Position);
        // The blended rotation is split into yaw for her body and pitch for the mouse look. This
        // drops any roll, and leaves the view where the mouse can take over when control returns.
        var gaze = new Pose(default, Quaternion.Slerp(master.MainCam.Rotation, onto, Maths.Damping(EyeSpeed, Time.Delta)));
        (master.Entity.Yaw, master.mouse.rotacionVertical) = (gaze.Yaw, Rotations.PitchOf(gaze.Forward));
    }
}
