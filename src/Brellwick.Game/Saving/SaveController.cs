namespace Brellwick.Game.Saving;

/// <summary>The one saved game: writes it at once, and loads it behind a black screen.</summary>
public sealed class SaveController : GameBehaviour
{
    public const string FileName = "BrellwickSave.keepsake";

    const float SoundFade = 1, Settle = 1.25f;

    [Saved] Vector3 PlayerPos;
    [Saved] Quaternion PlayerRot = Quaternion.Identity;

    public required Motion NoticeAnim { get; init; }

    /// <summary>What the notice last said.</summary>
    public string Notice { get; private set; } = "";

    /// <summary>The notice tells of something that went wrong.</summary>
    public bool Failed { get; private set; }

    public bool IsLoading { get; private set; }

    SceneSerializer Serializer { get; set; } = null!;
    IFileStore Data => Scene.Platform.Data;

    public bool CheckSave() => Data.Exists(FileName);

    /// <summary>If the file cannot be written, says so and leaves the earlier save as it was.</summary>
    public bool GuardarPartida()
    {
        (PlayerPos, PlayerRot) = master.Entity.Pose;
        try
        {
            Data.Write(FileName, Serializer.Capture().ToString());
            Announce("guardando");
            return true;
        }
        catch (IOException failure)
        {
            Announce("saveFailed", failure);
            return false;
        }
    }

    /// <summary>Starts the load. False, with nothing changed, if there is no save or (as the notice then says) it is damaged.</summary>
    public bool CargarPartida(bool Atenuar)
    {
        if (IsLoading || !CheckSave()) return false;
        try
        {
            var file = SaveFile.Parse(Data.Read(FileName));
            Serializer.Check(file);
            Run(Load(file, Atenuar));
            return true;
        }
        catch (Exception failure) when (failure is IOException or DamagedSaveException)
        {
            Announce("saveDamaged", failure);
            return false;
        }
    }

    public void BorrarPartida()
    {
        try
        {
            Data.Delete(FileName);
        }
        catch (IOException failure)
        {
            Scene.Platform.Log.Write($"{FileName}: {failure.Message}");
        }
    }

    protected override void Start() => Serializer = new(Scene);

    IEnumerator<Wait> Load(SaveFile file, bool fade)
    {
        var mixer = Scene.Platform.Mixer;
        IsLoading = true;
        master.DesactivarCamaraMovimiento();
        if (fade) game.black.FadeOut();
        Announce("cargando");
        var volume = mixer.Fade;
        yield return Time.Over(SoundFade, t => mixer.Fade = volume * (1 - t));
        yield return Wait.Seconds(Settle - SoundFade);

        Restore(file);
        game.black.FadeIn();
        yield return Time.Over(SoundFade, t => mixer.Fade = t);
        yield return Wait.Seconds(Settle - SoundFade);

        master.ActivarCamaraMovimiento();
        Scene.Platform.Window.CursorLocked = true;
        IsLoading = false;
    }

    void Restore(SaveFile file)
    {
        Serializer.Restore(file);
        master.DesactivarCamaraMovimiento();
        master.Teleport(new(PlayerPos, PlayerRot));
        foreach (var part in Scene.All<IRestored>().ToArray()) part.Restored();
        game.rera.CorrerDia();
    }

    void Announce(string field, Exception? failure = null)
    {
        (Notice, Failed) = (Text(field), failure is not null);
        NoticeAnim.Play(Failed ? "Warning" : "Anim");
        if (failure is not null) Scene.Platform.Log.Write($"{FileName}: {failure.Message}");
    }
}
