/*
 * Drives the player through the story in a fixed order: a new game, six days of one pattern, a
 * seventh that branches by ending, then the captor's scene, the escape, the credits and a loaded
 * epilogue. A day is a list of people to meet around a shift of work. Answers come from the route
 * where it decides a talk and from the seeded whim elsewhere.
 */
namespace Brellwick.Tools.Routes;

/// <summary>The whole story, played along one route from the title to a shift in the epilogue.</summary>
public sealed class Playthrough
{
    readonly AutoPlayer player;
    readonly StoryRoute route;
    readonly Chance whim;

    /// <param name="seed">Decides the answers that the route leaves open.</param>
    public Playthrough(AutoPlayer player, StoryRoute route, int seed)
    {
        (this.player, this.route, whim) = (player, route, new(seed));
        // A talk that breaks in is answered only when the panel is ready and a talk is found,
        // because Converse looks its answers up by the current talk's name.
        player.OnInterruption = _ =>
        {
            if (player.game.decisiones.IsReady && player.CurrentTalk is not null) Converse();
        };
    }

    /// <summary>Each evening she saves, leaves for the menu and loads again before she sleeps.</summary>
    public bool ReloadsEachEvening { get; init; }

    /// <summary>As the credits gave it.</summary>
    public string EndingTitle { get; private set; } = "";

    Services game => player.game;
    ReraControllers rera => game.rera;
    StoryCast cast => game.cast;

    public void Play()
    {
        player.StartNewGame();
        player.WaitUntil(() => rera.DiaActivo && cast.Casero.Active, timeout: 400);
        Meet(cast.Casero);
        GoToBed();
        // The seventh day is not in this list: BeTaken goes to the city by itself, and only one of
        // its branches goes to bed again.
        foreach (var day in new[] { Day1, Day2, Day3, Day4, Day5, Day6 })
        {
            player.GoToCity();
            day();
            GoToBed();
        }

        BeTaken();
        player.SitThroughCaptorScene();
        player.Escape(freeHelena: route.Ending != Ending.FirstNeutral);
        SitThroughCredits();
        Epilogue();
    }

    void Day1()
    {
        Meet(cast.ParkD1, cast.DanielD1, cast.GerenteD1);
        Work();
        Meet(cast.MariaD1);
    }

    void Day2()
    {
        Meet(cast.TVD2, cast.MariaD2);
        Work();
        Meet(cast.SegundoGerenteD2, cast.SegundoParkD2);
    }

    void Day3()
    {
        Meet(cast.PrimerDanielD3);
        Work();
        // When this is set the day ends with the shift; otherwise the church comes next and then
        // the police.
        if (rera.protegioMaria) return;
        player.VisitTheChurch();
        player.GoToThePolice();
    }

    void Day4()
    {
        Meet(cast.MariaD4, cast.VagabundoD4, cast.PrimerDanielD4, cast.GerenteD4);
        Work();
        Meet(cast.ParkD4, cast.ZizaraPreparacion);
    }

    void Day5()
    {
        Meet(cast.ParkD5, cast.VagabundoD5, cast.GerenteD5);
        Work();
        Meet(cast.SegundoDanielD5);
    }

    void Day6()
    {
        Meet(cast.VagabundoD6);
        Read(cast.DanielNotaMariaViva, cast.DanielNotaMariaMuerta);
        Work();
        if (rera.murioDaniel) player.FindDaniel();
        Meet(cast.ParkD6, cast.MariaD6);
        if (rera.murioDaniel) player.GoToThePolice();
    }

    void BeTaken()
    {
        player.GoToCity();
        Meet(cast.VagabundoD7, cast.ParkD7, cast.DanielMariaMuertaD7, cast.GerenteD7);
        Work();
        // Each branch has to bring her to where the captor's scene can follow, since Play goes
        // straight on to it. The default one needs another night first, and then only clocks in
        // and waits out the blackout instead of working the shift.
        switch (route.Ending)
        {
            case Ending.Good:
                Meet(cast.SegundoDanielD7);
                Meet(player.Scene.The<DanielEntregaLlaveDial>().Entity);
                player.LeaveDanielsFlat();
                player.EnterCondominium();
                player.ReadFolder();
                break;
            case Ending.SecondNeutral:
                Meet(cast.SegundoZizaraD7);
                player.TalkTo(player.Scene.The<SecuestroApartZizaraDial>().Entity);
                player.WaitUntil(() => game.health.aturdido);
                break;
            default:
                GoToBed();
                player.GoToCity();
                player.ClockIn();
                player.WaitOutTheBlackout();
                break;
        }
    }

    void SitThroughCredits()
    {
        // The scene is held before going on, so that the last wait can tell when another has taken
        // its place. The epilogue's load relies on that change having happened.
        var (credits, scene) = (game.credits, player.Scene);
        player.ContinueFromCredits();
        EndingTitle = credits.finalTitulo;
        player.WaitUntil(() => player.Scene != scene);
    }

    void Epilogue()
    {
        player.LoadGame();
        player.GoToCity();
        Meet(cast.TVFinal, cast.ZizaraFinal, cast.VagabundoFinal, cast.ParkFinal, cast.NuevaGerente, cast.PrimerDanielFinal);
        Read(cast.NotaMariaFinal);
        Work();
    }

    void Work()
    {
        player.WorkShift();
        player.Wait(0.5f);
    }

    void GoToBed()
    {
        player.WaitUntilFree(timeout: 120);
        if (game.master.dondeEsta != MasterPlayer.Apartment) player.GoHome();
        if (ReloadsEachEvening)
        {
            // The save is made once she may sleep but before she does, so the loaded game still
            // has this night ahead of it and goes on to the same Sleep call.
            player.WaitUntil(() => rera.puedeDormir && player.IsFree);
            player.SaveAtBook();
            player.QuitToMenu();
            player.LoadGame();
        }

        player.Sleep();
    }

    /// <summary>Talks to those of these who are about tonight and have not already had their say.</summary>
    void Meet(params Entity[] people)
    {
        // The filter runs lazily, so each person is tested only when their turn comes, after the
        // talks before them have ended. The order of the arguments is therefore the order of play,
        // and one talk can change who is met next.
        foreach (var person in people.Where(person => person.ActiveInScene && !person.Get<Conversation>().interaccionFinalizada))
        {
            player.Address(person);
            Converse();
            player.WaitUntilFree(timeout: 120);
        }
    }

    void Read(params Entity[] notes)
    {
        foreach (var note in notes.Where(note => note.ActiveInScene)) player.ReadThrough(note.Get<NotaScript>());
    }

    /// <summary>
    /// A talk must be going on here. Where the route gives null, three answers are drawn; if the
    /// talk asks a fourth question, the player's Converse falls back to answer 1.
    /// </summary>
    void Converse() =>
        player.Converse(route.Answers(player.CurrentTalk!.Talk.Name) ?? [whim.Range(1, 3), whim.Range(1, 3), whim.Range(1, 3)]);
}
