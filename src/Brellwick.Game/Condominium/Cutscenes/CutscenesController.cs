namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>Plays the scene in which Durira comes to in her captor's hands. There is one for each ending.</summary>
public sealed class CutscenesController : GameBehaviour
{
    public required IReadOnlyDictionary<Ending, CaptorScene> Scenes { get; init; }
    public bool terminoCutscene { get; private set; }

    public void StartCutscene(Ending ending) => Run(Play(Scenes[ending]));

    IEnumerator<Wait> Play(CaptorScene scene)
    {
        terminoCutscene = game.pausa.puedePausar = false;
        game.condo.PlayerEntro();
        master.DesactivarCamaraMovimiento();
        master.DeshabilitarCamara(true);
        master.Invisible();
        scene.Entity.Active = true;
        game.black.FadeIn();

        yield return Wait.For(scene.Perform());

        scene.Entity.Active = false;
        master.HabilitarCamara(true);
        master.Visible();
        terminoCutscene = game.pausa.puedePausar = true;
    }
}
