namespace Brellwick.Tools.Playing;

/// <summary>Shopping, and running errands for the three who ask.</summary>
public static class ShopSkills
{
    extension(AutoPlayer player)
    {
        /// <summary>Opens a seller's card and presses a product, by its name on the price list.</summary>
        public void Order(MenuSeller seller, string product)
        {
            player.SelectSlot(0);
            player.Address(seller.Entity);
            player.Answer(1);
            player.Press(product);
            player.WaitUntil(() => !seller.IsTalking);
        }

        /// <summary>Orders from a card, and returns what was set out on the counter.</summary>
        public Entity Buy(MenuSeller seller, string product) => player.Await(() => player.Order(seller, product));

        /// <summary>Gives a stall or the machine an answer, and returns what was set out.</summary>
        public Entity Buy(Vendor vendor, int answer) => player.Await(() =>
        {
            player.SelectSlot(0);
            player.TalkTo(vendor.Entity, answer);
        });

        public void RedeemBook() => player.TalkTo(player.Scene.The<NPCVariedadesMenu>().Entity, 2);

        /// <summary>Carries the park's bottles to the bin one by one: all that are left, unless told how many.</summary>
        public void BinBottles(int count = int.MaxValue)
        {
            var bin = player.Scene.The<BotarBotellasScript>();
            foreach (var bottle in bin.Botellas.Select(bottle => bottle.Entity).Where(bottle => !bottle.IsGone).Take(count))
            {
                player.Equip(bottle);
                player.Click(bin.Entity);
            }
        }

        public void CleanThePark() => player.RunErrand<RecogerBotellasDial>(_ => player.BinBottles());

        public void FetchTheBall() => player.RunErrand<RecuperarBalonDial>(owner => player.Equip(owner.miBalon.Entity));

        public void BringTheBeer() =>
            player.RunErrand<TraerBebidaDial>(_ => player.PickUp(player.Buy(player.Scene.The<NPCBarMenu>(), "CerveG")));

        /// <summary>Clicks someone who has a favour to ask, and sees through whatever talk comes of it.</summary>
        public void ReportTo(MissionGiver giver)
        {
            player.WaitUntil(() => giver.puedeInteractuar);
            player.Click(giver.Entity);
            if (giver.IsTalking) player.Converse();
        }

        void RunErrand<T>(Action<T> errand) where T : MissionGiver
        {
            var giver = player.Scene.The<T>();
            if (giver.State == MissionState.Offered) player.ReportTo(giver);
            errand(giver);
            player.ReportTo(giver);
        }

        Entity Await(Action order)
        {
            var before = player.Scene.Root.Children.ToHashSet();
            Entity? Served() => player.Scene.Root.Children.FirstOrDefault(entity => entity.Template is not null
                && entity.TryGet<SavedEntity>() is not null && !before.Contains(entity));

            order();
            player.WaitUntil(() => Served() is not null, what: "the order to be served");
            return Served()!;
        }
    }
}
