/*
 * Turns food, drinks and tools into templates that a scene can make copies of. The drawings are
 * static props shared by every Wares, while the templates belong to one scene and are defined when
 * a property is first read, then kept, so reading it again does not define the same names twice.
 * Food, Alcohol, Tool and Pizza register a builder with the scene, and that builder dresses a new
 * entity, through Item for whatever is eaten or drunk.
 */
namespace Brellwick.World.Shops;

/// <summary>Everything that can be bought and carried off, as templates that a load can make again.</summary>
sealed class Wares(Scene scene)
{
    /// <summary>
    /// The pizza sizes are the sides of the boxes; the pizzas inside are a little smaller.
    /// </summary>
    const float LargePizza = 0.36f, SmallPizza = 0.25f, LidSeconds = 0.6f;

    /// <summary>The strength that the thirsty man knows his beer by.</summary>
    const float BigBeerStrength = 0.2f;

    // A bowl is carried on the palm; a plate by its rim.
    static readonly (string Name, Prop Prop, float Energy, bool Bowl)[] Menu =
    [
        ("ChowMein", new(Dishes.ChowMein), 0.35f, false), ("ArrozChino", new(Dishes.FriedRice), 0.3f, false),
        ("Ramen", new(Dishes.Ramen), 0.35f, true), ("Sushi", new(Dishes.Sushi), 0.5f, false), ("Kimchi", new(Dishes.Kimchi), 0.35f, true),
        ("Bugolgi", new(Dishes.Bugolgi), 0.45f, false), ("Pho", new(Dishes.Pho), 0.45f, true), ("Buncha", new(Dishes.Buncha), 0.45f, true),
    ];

    static readonly (string Id, Prop Box, Prop Lid, float Energy)[] Pizzas =
    [
        Boxed("PizzaGrande", FoodPictures.Pepperoni, LargePizza, 1), Boxed("PizzaPequeña", FoodPictures.Pepperoni, SmallPizza, 0.35f),
        Boxed("PizzaPequeñaVegetaria", FoodPictures.Vegetarian, SmallPizza, 0.35f),
    ];

    /// <summary>
    /// The index picks the can's design. The first Drinks.Sodas cans are sodas and the rest energy
    /// drinks, and the two properties below cut the list at that point, so the order matters.
    /// </summary>
    static readonly Prop[] Cans = [.. Drinks.Cans.Select((_, kind) => new Prop(s => s.DrinkCan(kind)))];
    static readonly Prop BigBeer = new(Drinks.BigBeer), SmallBeer = new(Drinks.SmallBeer);
    static readonly Prop Wine = new(Drinks.GlassOfWine), Whisky = new(Drinks.GlassOfWhisky);
    static readonly Prop HotDog = new(Snacks.HotDog), Burger = new(Snacks.Burger), Tub = new(Snacks.Popcorn), Cone = new(Snacks.IceCream);

    /// <summary>
    /// The lid goes right over by 210 degrees in two turns of 105. A blend that takes the shorter
    /// way would go from 0 to -210 by turning 150 forward, through the box, but with each half
    /// under 180 it has to go backward. The name "Lid" must match the child made in Pizza.
    /// </summary>
    static readonly StateGraph Lid = new(
        new PropClip("Cerrado").Turn("Lid", (0, default)),
        new PropClip("Abriendo", LidSeconds, Ease.Flowing)
            .Turn("Lid", (0, default), (LidSeconds / 2, new(-105, 0, 0)), (LidSeconds, new(-210, 0, 0))));

    public Template[] Restaurant => field ??= [.. Menu.Select(dish =>
        Food(dish.Name, dish.Prop, Tags.Plato, dish.Energy, boosts: true, held: dish.Bowl ? HandPoses.Bowl : null))];

    /// <summary>
    /// The four strengths differ, which is what lets 0.2 stand for the big beer alone; a new drink
    /// should not reuse it.
    /// </summary>
    public Template[] Bar => field ??=
    [
        Alcohol("CervezaG", BigBeer, Tags.Cervezas, BigBeerStrength), Alcohol("CervezaP", SmallBeer, Tags.Cervezas, 0.1f),
        Alcohol("Vino", Wine, Tags.ProductoBotella, 0.25f, glass: true), Alcohol("Whisky", Whisky, Tags.ProductoBotella, 0.4f, glass: true),
    ];

    /// <summary>
    /// Adds the first soda to the three pizzas. Reading this defines the sodas too, if nothing has
    /// yet.
    /// </summary>
    public Template[] Pizzeria => field ??= [.. Pizzas.Select(Pizza), Sodas[0]];

    public Template[] VarietyStore => field ??=
    [
        Tool("Linterna", ToolItems.AsFlashlight), Tool("Alicate", entity => LaidDown(entity.AsPliers())),
        Tool("Pala", entity => LaidDown(entity.AsShovel())), Tool("Binoculares", ToolItems.AsBinoculars),
    ];

    public Template[] HotDogCart => field ??= [Food("Perro", HotDog, Tags.Perro, 0.15f), Food("Hambur", Burger, Tags.Hamburguesa, 0.3f)];
    public Template Popcorn => field ??= Food("Palomitas", Tub, Tags.Producto, 0.2f, held: HandPoses.Tub);
    public Template IceCream => field ??= Food("Helado", Cone, Tags.Palo, 0.2f, held: HandPoses.Cone);

    /// <summary>
    /// Template names count from 1, as in Refresco1, while the items themselves share the plain
    /// name.
    /// </summary>
    public Template[] Sodas => field ??=
        [.. Cans[..Drinks.Sodas].Select((can, i) => scene.Define($"Refresco{i + 1}",
            entity => Can(entity, can, "Refresco").AsDrink(0.12f)))];

    public Template[] EnergyDrinks => field ??=
    [
        .. Cans[Drinks.Sodas..].Select((can, i) => scene.Define($"BebidaEnergetica{i + 1}", entity =>
        {
            var drink = Can(entity, can, "BebidaEnergetica").AsDrink(0.25f);
            drink.Regenera = drink.desactivaStamina = true;
        })),
    ];

    static (string, Prop, Prop, float) Boxed(string id, Finish topping, float side, float energy) => (id, new(s =>
    {
        s.PizzaBox(side);
        // This is the radius: 0.1728 in the large box, whose walls' inner faces stand 0.1785 from
        // the middle.
        s.Pizza(topping, side * 0.48f, sides: 40);
    }), new(s => s.PizzaLid(side)), energy);

    static ObjetoScript Item(Entity entity, Prop prop, string name, string tag, HandPose? held = null) =>
        entity.AsPickUp(prop, new(nameof(Wares), name), tag, held: held).Kept();

    static ObjetoScript Can(Entity entity, Prop can, string name) => Item(entity, can, name, Tags.ProductoBotella, HandPoses.Drink);

    /// <summary>Along the counter, instead of balanced on its handle.</summary>
    static ObjetoScript LaidDown(ObjetoScript tool)
    {
        // The turn lays the tool's height along x and points its front down. Moving back by the
        // centre's height puts its middle over the spot, and raising it by Max.Z rests the front
        // on the counter: a tool from 0 to 0.2 high with Max.Z 0.03 moves 0.1 along and 0.03 up.
        // The model must already be there to be measured.
        var (spot, bounds) = (tool.Entity.Pose, tool.Entity.Get<ModelView>().Model.Bounds);
        tool.Entity.Pose = new(spot.Offset(-bounds.Centre.Y, bounds.Max.Z, 0).Position, spot.Rotation * Rotations.Euler(90, 90, 0));
        return tool;
    }

    Template Food(string name, Prop prop, string tag, float energy, bool boosts = false, HandPose? held = null) =>
        scene.Define(name, entity => Item(entity, prop, name, tag, held).AsFood(energy).boostStamina = boosts);

    Template Alcohol(string name, Prop prop, string tag, float strength, bool glass = false) =>
        scene.Define(name, entity =>
            Item(entity, prop, name, tag, prop == Wine ? HandPoses.WineGlass : HandPoses.Drink).AsDrink(0.08f, glass).Embriaguez = strength);

    /// <summary>
    /// Kept comes after make, so a tool that has been laid down already has its new pose by then.
    /// </summary>
    Template Tool(string id, Func<Entity, ObjetoScript> make) => scene.Define(id, entity => make(entity).Kept());

    Template Pizza((string Id, Prop Box, Prop Lid, float Energy) pizza) => scene.Define(pizza.Id, entity =>
    {
        Item(entity, pizza.Box, "Pizza", Tags.Pizzas).AsFood(pizza.Energy).boostStamina = true;
        // The hinge is at the back edge of the box's own bounds, so one line suits both sizes. The
        // child has to exist under this name for the animator's clips to turn it.
        pizza.Lid.AddTo(entity.Child("Lid", new(0, Snacks.BoxHeight, pizza.Box.Model.Bounds.Min.Z)));
        entity.Add(new Animator(Lid));
    });
}
