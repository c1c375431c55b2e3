/*
 * Starts her at home and checks what the apartment offers: the diary that saves, the furniture
 * menu, and the remarks on its things. Tests of saving start a second player on the same in-memory
 * platform and load there, so whatever matches must have passed through the save. Order and Load
 * wrap the steps for buying a set and for loading, each with the wait it needs.
 */
namespace Brellwick.Tests.Game.Home;

public class ApartmentTests
{
    /// <summary>
    /// Shared by the tests, which vary it through "with"; that makes a copy and leaves this one as
    /// it is.
    /// </summary>
    static readonly Setup AtHome = new() { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment };

    [Fact]
    public void A_load_brings_back_her_place_clothes_purse_pockets_story_and_objective()
    {
        Template spade = null!;
        var setup = AtHome with
        {
            Platform = Platform.InMemory(),
            Day = 2,
            Build = scene => spade = scene.Define("Spade", entity => entity.AsShovel().Kept()),
        };
        var player = setup.Start();
        var game = player.game;
        player.WaitUntil(() => game.puertaApart.PuedeIr);
        player.PickUp(spade.Make(Apartment.CasaPoint.Offset(0, 0, 1)));
        // One spade goes with her and this one stays on the floor, so the load has to restore both
        // her pockets and the things lying about.
        var leftLying = spade.Make(Apartment.Landlord).Position;
        (game.energy.Energia, game.master.Atuendo) = (0.4f, MasterPlayer.Uniform);
        game.dinero.NuevoDinero(17);
        player.SaveAtBook();
        var (saved, stood) = (State(game), player.Position);

        // She begins in another place with no day given, so that equal state can come only from
        // the load.
        player = (setup with { At = Map.BusPoint, Place = MasterPlayer.City, Day = null }).Start();
        Load(player);

        Assert.Equal(saved, State(player.game));
        // Energy gets a little room below the 0.4 that was set, but none above it.
        Assert.InRange(player.game.energy.Energia, 0.38f, 0.4f);
        Assert.InRange(Vector3.Distance(stood, player.Position), 0, 0.05f);
        Assert.Equal(Tags.Pala, player.game.inv.Slots[0]?.Tag);
        Assert.Contains(player.Scene.All<ObjetoScript>(), item => Vector3.Distance(item.Entity.Position, leftLying) < 0.05f);
        player.GoToCity();

        static object State(Services game) => (game.master.dondeEsta, game.master.estaInterior, game.master.Atuendo, game.dinero.Dinero,
            game.rera.Dia, game.rera.diaProgreso, game.puertaApart.PuedeIr, game.objetivo.Objetivo);
    }

    [Fact]
    public void The_diary_says_so_when_its_folder_cannot_be_written()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var player = (AtHome with { Platform = new(new FolderStore(folder)) }).Start();
        Directory.Delete(folder, recursive: true);
        // A file under the folder's own name makes writing into it fail without relying on access
        // rights.
        File.WriteAllText(folder, "A file now stands where the folder was.");

        player.SaveAtBook();
        // Removed before the assertions, so that a failing test leaves nothing on the disk.
        File.Delete(folder);

        Assert.True(player.game.save.Failed);
        Assert.Contains("could not be saved", player.game.save.Notice);
    }

    [Fact]
    public void Declining_saves_nothing_and_the_diary_rests_a_moment()
    {
        var player = AtHome.Start();
        player.Click(player.Scene.The<LibroGuardadoScript>().Entity);
        player.Answer(2);
        // A click straight after declining must not bring the question up again.
        player.Click();

        Assert.False(player.game.save.CheckSave() || player.game.decisiones.InteraccionActiva);
        Assert.True(player.IsFree);
    }

    [Fact]
    public void Every_set_can_be_bought_and_is_still_there_after_a_load()
    {
        var setup = AtHome with { Platform = Platform.InMemory() };
        // The sets cost 620 together, as 1 is left at the end. That 1 is needed, since the bare
        // price does not buy a set.
        var player = (setup with { Prepare = game => game.dinero.Dinero = 621 }).Start();
        foreach (var (slot, product) in PriceList.MenuApartTexts.Products.Index())
        {
            Order(player, product.Name);
            // After the first order one new set shows, after the second two, so an order that
            // places none or several is noticed at once.
            Assert.Equal(slot + 1, player.Scene.The<MueblesController>().Sets.Count(set => set.Nuevo.Active));
        }

        Assert.True(player.game.logros.Logros[Achievements.TimeForReforms]);
        player.SaveAtBook();
        // Starts without the 621, so the money checked below comes from the save.
        player = setup.Start();
        Load(player);

        Assert.Equal(1, player.game.dinero.Dinero);
        // A set may have no old furniture to hide, and a null Viejo passes as well.
        Assert.All(player.Scene.The<MueblesController>().Sets, set => Assert.True(set.Nuevo.ActiveInScene && set.Viejo?.Active != true));
        Assert.True(player.Scene.The<MenuComprasApartamento>().IsSold(1));
    }

    [Fact]
    public void The_bare_price_is_not_enough()
    {
        var player = (AtHome with { Prepare = game => game.dinero.Dinero = 150 }).Start();
        Order(player, "Cocina");

        Assert.False(player.Scene.The<MueblesController>().Has(0));
        Assert.Contains("enough money", player.game.dialogo.sentence);
    }

    [Fact]
    public void Everything_that_she_remarks_on_can_be_reached_and_has_its_line()
    {
        var player = AtHome.Start();
        foreach (var thing in player.Scene.The<Streaming>().Apartment.Entity.AllBelow<NuevoDialogoScript>())
        {
            player.Click(thing.Entity);
            Assert.Equal(player.game.lang.Text(thing.Line), player.game.dialogo.sentence);
            // The comparison above would also hold if the text were missing on both sides.
            Assert.DoesNotContain("NO TEXT", player.game.dialogo.sentence);
        }
    }

    static void Order(AutoPlayer player, string set)
    {
        player.Click(player.Scene.The<MenuComprasApartamento>().Entity);
        player.Press(set);
        player.WaitUntilFree();
    }

    static void Load(AutoPlayer player)
    {
        Assert.True(player.game.save.CargarPartida(true));
        // Loading goes on over later steps after CargarPartida has returned, so nothing may be
        // read before it ends.
        player.WaitUntil(() => !player.game.save.IsLoading);
    }
}
