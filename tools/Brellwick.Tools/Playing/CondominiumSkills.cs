namespace Brellwick.Tools.Playing;

/// <summary>Getting into the condominium, being caught there, and getting out again.</summary>
public static class CondominiumSkills
{
    const float LongestScene = 240;

    extension(AutoPlayer player)
    {
        /// <summary>Walks to the street door and lets herself in with Daniel's keys.</summary>
        public void EnterCondominium()
        {
            player.WaitUntil(() => player.game.condo.puedeEntrar);
            player.SelectSlot(0);
            player.WalkTo(CondominiumFront.Outside.Position);
            player.Click(player.Scene.All<CondominiumDoor>().Single(door => door.LeadsIn).Entity);
            player.WaitUntil(() => player.master.dondeEsta == MasterPlayer.Condominium && player.IsFree);
        }

        /// <summary>Goes to the office and reads the folder, which ends with her knocked out.</summary>
        public void ReadFolder()
        {
            player.ReadThrough(player.Scene.The<CarpetaSecuestradorScript>().nota);
            player.WaitUntil(() => player.game.health.aturdido);
        }

        /// <summary>Opens a paper, turns every page and puts it down.</summary>
        public void ReadThrough(NotaScript note)
        {
            player.Click(note.Entity);
            player.Press("Paper");
            for (var page = 1; page < note.Paginas; page++) player.Press("Next");
            player.Press("Paper");
        }

        /// <summary>From the blow that fells her to the end of whichever scene follows it.</summary>
        public void SitThroughCaptorScene(params int[] answers)
        {
            var scenes = player.game.cutscenes;
            player.WaitUntil(() => scenes.terminoCutscene || player.CurrentTalk is not null, LongestScene);
            if (!scenes.terminoCutscene) player.Converse(answers);
            player.WaitUntil(() => scenes.terminoCutscene);
        }

        /// <summary>From waking in the cell to standing in the street, retrying if he kills her.</summary>
        public Escapee Escape(bool freeHelena)
        {
            var escapee = new Escapee(player, freeHelena);
            escapee.Until(() => player.game.condo.salioCondominio);
            return escapee;
        }
    }
}
