namespace Brellwick.Tools.Trials;

/// <summary>
/// Gets on with the story from wherever it stands, doing no more than it must: it seeks nobody out and never eats. Each move is chosen
/// afresh from what it sees, so it can take over a game in any state.
/// </summary>
public sealed class Straggler(AutoPlayer player, Chance whim)
{
    const float LongestStandstill = 3600;

    Services game => player.game;
    ReraControllers rera => game.rera;

    public event Action<PlayerFailure>? Stumbled;

    /// <summary>Plays on until the epilogue's shop has been closed twice.</summary>
    public void Finish()
    {
        Until(() => rera is { Dia: ReraControllers.diaFinal, diaProgreso: DayStep.Evening });
        Until(() => !rera.puedeDormir);
        Until(() => rera.puedeDormir);
    }

    /// <summary>A move that fails is tried again, as a person would; only a story that stands still for good is a failure.</summary>
    public void Until(Func<bool> done)
    {
        var (stage, since, last) = (default((int, int)), player.Clock, default(PlayerFailure));
        player.OnInterruption = _ => SeeToScreen();
        for (; !done(); player.Step())
        {
            if (stage != (stage = (rera.Dia, rera.diaProgreso))) since = player.Clock;
            if (player.Clock > since + LongestStandstill) throw player.Failure($"The story stands still. Last: {last?.Message}\nNow");
            try
            {
                if (!SeeToScreen()) Move();
            }
            catch (PlayerFailure failure)
            {
                last = failure;
                Stumbled?.Invoke(failure);
                ShakeLoose();
            }
        }
    }

    /// <summary>Deals with whatever is asking for a press. False if nothing is.</summary>
    public bool SeeToScreen()
    {
        if (game.menu.IsUp && game.save.CheckSave()) player.LoadGame();
        else if (game.menu.IsUp) player.StartNewGame();
        else if (game.tutorial.IsOpen) player.DismissTutorial();
        else if (game.pausa.estaPausado) player.Press(WayOutOfPause());
        else if (game.health.muerto) new Escapee(player, freeHelena: false).Retry();
        else if (game.decisiones.IsReady) player.Answer(whim.Range(0, game.decisiones.Answers.Count) + 1);
        else if (game.tienda.IsOpen && player.FindControl("Back") is { } back) player.Press(back);
        else if (game.master.leyendoNota) player.Press("Paper");
        else if (game.club.comenzoJuego) player.Tap(Verb.Pause);
        else if (game.credits.ContinuarCreds.IsLive) player.ContinueFromCredits();
        else if (game.feria.Playing is { IsSpent: false } stall && game.master.mouse.CamActive) TakeTurn(stall);
        else return false;
        return true;
    }

    // With none of the ways back in reach, a list is open, and any of its entries closes it.
    Control WayOutOfPause() => player.FindControl("volver") ?? player.FindControl("Back")
        ?? player.Scene.Ui.Shown.LastOrDefault(player.CanPress) ?? throw player.Failure("The pause screen has no way back");

    void TakeTurn(FairStall stall)
    {
        if (game.inv.InvLleno) EmptyPockets();
        player.TakeTurn(stall);
    }

    void Move()
    {
        if (!player.IsFree || game.condo.salioCondominio) return;
        if (game.condo.ComenzoJuego) Escape();
        else if (game.master.dondeEsta == MasterPlayer.Condominium) player.ReadFolder();
        else if (game.master.dondeEsta == MasterPlayer.Apartment) AtHome();
        else if (IsIn(Map.ZizarasFlat)) HearOut(player.Scene.The<SecuestroApartZizaraDial>().Entity);
        else if (IsIn(Map.DanielsFlat)) player.LeaveDanielsFlat();
        else if (player.Scene.The<SimpleTeleportMinHeightScript>() is var ladder && ladder.Entity.DistanceTo(game.master.Entity) < 6
            && player.Position.Y > ladder.minHeight) player.Click(ladder.Entity);
        else InTheCity();
    }

    bool IsIn(Lot lot) => lot.Footprint.Grown(20).Contains(player.Position.X, player.Position.Z);

    void AtHome()
    {
        if (rera.puedeDormir) player.Sleep();
        else if (game.puertaApart.PuedeIr) player.GoToCity();
        else HearOut(game.cast.Casero);
    }

    void InTheCity()
    {
        if (game.condo.puedeEntrar && whim.OneIn(2)) player.EnterCondominium();
        else if (game.busStop.puedeIrse) player.GoHome();
        else if (rera is { Dia: 1, HabloGerenteD1: false }) HearOut(game.cast.GerenteD1);
        else if (rera.Dia == 8) player.WalkTo(Supermarket.Till.Position, until: () => game.plot.secuestro.comenzoSecuestro);
        else if (game.market.Abierto) player.WorkShift();
    }

    void HearOut(Entity person)
    {
        if (!person.ActiveInScene || person.Get<Conversation>().interaccionFinalizada) return;
        player.SelectSlot(0);
        player.Address(person);
    }

    void Escape() => new Escapee(player, freeHelena: whim.OneIn(2))
        .Until(() => game.condo.salioCondominio || game.decisiones.IsReady || game.master.leyendoNota);

    void EmptyPockets()
    {
        for (var left = game.inv.Count; left > 0; left--)
        {
            player.SelectSlot(1);
            player.Drop();
        }
    }

    void ShakeLoose()
    {
        player.LetGo();
        if (!player.IsFree) return;
        if (game.inv.Tool is { IsBusy: true }) player.Click();
        if (game.inv.Tool is not null) player.Drop();
        player.Move(whim.Range(-1, 2), whim.Range(-1, 2));
        player.Set(Verb.Jump, whim.OneIn(2));
        player.Wait(1.5f);
        player.LetGo();
    }
}
