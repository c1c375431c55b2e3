/*
 * Takes her between home and city, to bed and to the save book by waiting on the game's own flags
 * and then clicking the thing itself. All but saving end in Use, which returns only once the
 * caller's condition has held.
 */
namespace Brellwick.Tools.Playing;

/// <summary>Coming and going, sleeping and saving.</summary>
public static class HomeSkills
{
    extension(AutoPlayer player)
    {
        public void GoToCity()
        {
            player.WaitUntil(() => player.game.puertaApart.PuedeIr);
            player.Use(player.game.puertaApart, () => player.game.master.dondeEsta == MasterPlayer.City);
        }

        /// <summary>Returns as she arrives, since someone may be waiting there to talk.</summary>
        public void GoHome()
        {
            player.WaitUntil(() => player.game.busStop.puedeIrse);
            player.Use(player.game.busStop, () => player.game.master.dondeEsta == MasterPlayer.Apartment);
        }

        public void LeaveDanielsFlat() => player.Use(
            District.RootOf<DanielsFlat>(player.Scene).Find("Door").Get<SimpleTeleportScript>(), () => !player.game.master.estaInterior);

        public void Sleep()
        {
            player.WaitUntil(() => player.game.rera.puedeDormir);
            // The flag that allows sleep also signals its effect by turning false, so without the
            // wait above, Use could take a bed not yet ready for one already slept in.
            player.Use(player.Scene.The<CamaController>(), () => !player.game.rera.puedeDormir);
        }

        public void SaveAtBook()
        {
            var book = player.Scene.The<LibroGuardadoScript>();
            player.WaitUntil(() => book.puedeGuardar);
            player.SelectSlot(0);
            player.Click(book.Entity);
            // The book asks a question before it frees her, so this cannot go through Use.
            player.Answer(1);
            player.WaitUntilFree();
        }

        void Use(Component thing, Func<bool> done)
        {
            player.WaitUntilFree();
            player.SelectSlot(0);
            player.Click(thing.Entity);
            player.WaitUntil(done, what: $"{thing.Entity} to have its effect");
            // An open talk also ends the wait, leaving the caller to answer it.
            player.WaitUntil(() => player.IsFree || player.CurrentTalk is not null);
        }
    }
}
