/*
 * Takes one customer through a chain of coroutines: Shop runs basket, shelves and till in turn,
 * then hands over to CheckOut, which ends in Leave. The player comes in through Interaction, where
 * Take sets the two flags that CheckOut waits on. Productos is filled while browsing, laid out and
 * watched at the till, and emptied by ClearAway. A patience timer started at the till can break
 * the chain through Cansado, which also ends in Leave.
 */
namespace Brellwick.Game.Market;

/// <summary>A customer: takes a basket, browses, lays two to four products on the counter, pays, and leaves with a bag.</summary>
public sealed class NPCClienteScript : Shopper, IInteractable
{
    public const float Patience = 60;
    /// <summary>
    /// LayTimes and LayEnds cover no more than four products, and the basket points, counter points
    /// and ProductBasket animations are chosen by the same count, so a higher limit needs all of
    /// them extended.
    /// </summary>
    const int MostProducts = 4;
    const float BrowseTime = 4.5f, LiftTime = 0.6f, PayTime = 1.5f, Earshot = 3, MutterRange = 2.5f;

    // The moments of the laying-out animations at which the hand is over the counter, and their lengths.
    static readonly float[] LayTimes = [1.5f, 2.8f, 4, 5.2f], LayEnds = [3.5f, 4.6f, 5.8f];

    public required SoundSource plastico { get; init; }
    public required SoundSource dinero { get; init; }
    public required SoundSource BasketSound { get; init; }

    /// <summary>The basket and the bag, each in their hand and hidden until its time.</summary>
    public required Entity CanastaActual { get; init; }
    public required Entity BolsaActual { get; init; }

    /// <summary>Where each product lies in the basket.</summary>
    public required IReadOnlyList<Entity> ProductPoints { get; init; }

    /// <summary>
    /// The order matters: a product's index picks its point in the basket, its moment in LayTimes
    /// and its point on the counter.
    /// </summary>
    public List<ProductoScript> Productos { get; } = [];

    /// <summary>The note or card they have laid on the counter.</summary>
    public Entity? DineroTarjeta { get; private set; }

    public bool PaysByCard { get; private set; }
    public bool CambioEntregado { get; private set; }
    public bool BolsaEntregada { get; private set; }

    /// <summary>They stand at the till and their patience is running.</summary>
    public bool ClienteEsperando { get; private set; }

    /// <summary>
    /// Hiding or showing the basket is enough to change both loops. Shopper.Update picks up the
    /// change only while they walk, so code that changes it while they stand must play IdleAnim
    /// itself.
    /// </summary>
    protected override string IdleAnim => CanastaActual.Active ? "IdleBasket" : "Idle1";
    protected override string WalkAnim => CanastaActual.Active ? "WalkBasket" : "Walk4";

    /// <summary>Whether they would take this from Durira's hand now.</summary>
    public bool Accepts(Entity? held) => held is not null && market.ClientePagando == this
        && (held == market.ProductosEnBolsa || held == market.Cambio
            || (held == DineroTarjeta && held.TryGet<TarjetaScript>() is { Cobrada: true }));

    /// <summary>
    /// A card of theirs that is not yet charged gets a refusal with its reason; other things they
    /// won't take get no prompt text. Accepts turns down null, which is why Take can be given held
    /// without a check.
    /// </summary>
    public void Interaction()
    {
        var held = inv.currentObj;
        ray.NoInteraccion();
        if (!Accepts(held))
        {
            if (PaysByCard && held is not null && held == DineroTarjeta) ray.Refuse(Text("TarjetaNoCobrada"));
        }
        else if (ray.Offer(Text(held == market.ProductosEnBolsa ? "DarBolsa" : PaysByCard ? "DarTarjeta" : "DarCambio"))) Take(held!);
    }

    protected override void Start() => Run(Shop());

    /// <summary>
    /// Destroys the products and the payment even when the customer is removed before reaching
    /// Leave. The base call then frees their waypoint and takes them off market.Clientes.
    /// </summary>
    protected override void OnDestroy()
    {
        ClearAway();
        base.OnDestroy();
    }

    IEnumerator<Wait> Shop()
    {
        yield return Wait.For(TakeBasket());
        // Odds of one in one make a pick certain on these two visits, which gives the minimum of
        // two products that LayEnds[Count - 2] relies on.
        yield return Wait.For(Browse(takeOneIn: 1));
        yield return Wait.For(Browse(takeOneIn: 1));
        // They browse at least one more round, and keep circling the shelves for as long as
        // somebody else is at the till.
        do
        {
            yield return Wait.For(Browse(takeOneIn: 6));
            yield return Wait.For(Browse(takeOneIn: 10));
        }
        while (market.ClientePagando is not null);

        // No yield comes between the loop's last check and this call, so no other customer's
        // routine gets a turn in the gap.
        market.NuevoCliente(this);
        yield return Wait.For(Visit(market.Floor.WaypointPagando));
        yield return Wait.Seconds(0.7f);
        yield return Wait.For(CheckOut());
    }

    IEnumerator<Wait> TakeBasket()
    {
        yield return Wait.For(Visit(market.Floor.BasketWaypoint));
        Chatter("dgsC", 10, odds: 0.5f, MutterRange);
        yield return Wait.Seconds(0.5f);
        anim.Play("GetBasket");
        yield return Wait.Seconds(0.5f);
        BasketSound.Play();
        CanastaActual.Active = true;
        yield return Wait.Seconds(1.3f);
    }

    IEnumerator<Wait> Browse(int takeOneIn)
    {
        var shelf = Chance.Pick(market.Floor.Waypoints);
        yield return Wait.For(Visit(shelf));
        Chatter("dgsP", 10, odds: 0.5f, MutterRange);
        yield return Wait.Seconds(0.5f);
        anim.Play($"ThinkBasket{Chance.Range(1, 4)}", at: 0);
        // Half a second of BrowseTime has already passed, so the stop at the shelf lasts 4.5
        // seconds in all.
        yield return Wait.Seconds(BrowseTime - 0.5f);
        // Ends this visit only, not the shopping. A full basket still walks and looks, but takes
        // nothing more.
        if (Productos.Count == MostProducts || !Chance.OneIn(takeOneIn)) yield break;

        anim.Play("BasketPick");
        yield return Wait.Seconds(1.5f);
        plastico.Play();
        var product = TakeFrom(shelf);
        // Listed before the next wait, so that ClearAway finds the product if the customer is
        // removed halfway through the animation.
        Productos.Add(product.Entity.Get<ProductoScript>());
        yield return Wait.Seconds(1.1f);
        product.Withhold(ProductPoints[Productos.Count - 1]);
        yield return Wait.Seconds(0.3f);
    }

    IEnumerator<Wait> CheckOut()
    {
        Chatter("dgs", 30, odds: 1, Earshot);
        ClienteEsperando = true;
        // The sixty seconds cover laying out, the wait for each product to be paid and the PayTime
        // pause. After the Cancel below, the wait for bag and change has no limit.
        var givingUp = After(Patience, Cansado);
        yield return Wait.For(DarProductos());
        yield return Wait.Until(() => Productos.TrueForAll(static producto => producto.pagado));
        anim.Play("IdlePaying");
        yield return Wait.Seconds(PayTime);
        givingUp.Cancel();
        Pagar();
        // Bag and change may come in either order.
        yield return Wait.Until(() => BolsaEntregada && CambioEntregado);
        Chatter("dgsG", 10, odds: 0.75f, Earshot);
        market.ClienteTerminado(this);
        Leave();
    }

    IEnumerator<Wait> DarProductos()
    {
        anim.Play($"ProductBasket{Productos.Count}");
        for (var i = 0; i < Productos.Count; i++)
        {
            var product = Productos[i].Entity.Get<ObjetoScript>();
            // LayTimes counts from the start of the animation, so each wait is the gap since the
            // last product, less the lift that follows. The second waits 2.8 - 1.5 - 0.6 = 0.7
            // seconds, is lifted for 0.6 and lands at 2.8. A gap shorter than LiftTime would make
            // the wait negative.
            yield return Wait.Seconds(LayTimes[i] - (i == 0 ? 0 : LayTimes[i - 1]) - LiftTime);
            product.Withhold(Hand);
            yield return Wait.Seconds(LiftTime);
            plastico.Play();
            product.SetDown(market.Floor.CajeroPoints[i]);
        }
        // Waits out the rest of the animation. LayEnds starts at two products, hence the - 2: with
        // three it is 4.6 - 4 = 0.6 seconds.
        yield return Wait.Seconds(LayEnds[Productos.Count - 2] - LayTimes[Productos.Count - 1]);
        // Must come before IdleAnim is read, or the basket loop would be played with no basket.
        CanastaActual.Active = false;
        anim.Play(IdleAnim);
    }

    void Pagar()
    {
        ClienteEsperando = false;
        dinero.Play();
        PaysByCard = Chance.OneIn(2);
        var payment = PaysByCard ? Chance.Pick(market.Tender.Tarjeta) : market.Tender.NoteFor(market.ventaTotal);
        // The note is chosen from ventaTotal, so this has to run after the products are paid;
        // CheckOut sees to that.
        DineroTarjeta = payment.Make(market.Floor.PaymentPoint);
        DineroTarjeta.Get<ObjetoScript>().SetDown(market.Floor.PaymentPoint);
        anim.Play(IdleAnim);
        Chatter("dgsPagar", 10, odds: 1 / 3f, Earshot);
    }

    /// <summary>
    /// Whatever is not the bag counts as the change, so a card handed back sets CambioEntregado
    /// too.
    /// </summary>
    void Take(Entity held)
    {
        held.Get<ObjetoScript>().Consumido();
        ray.NoInteraccion();
        if (held == market.ProductosEnBolsa) BolsaEntregada = BolsaActual.Active = true;
        else CambioEntregado = true;
        (held == market.ProductosEnBolsa ? plastico : dinero).Play();
    }

    void Cansado()
    {
        // Stops CheckOut first, or it could still go on to pay after they have turned away. Leave
        // starts its own timer only after this.
        StopRoutines();
        ClienteEsperando = CanastaActual.Active = BolsaActual.Active = false;
        market.ClienteSeCanso(this);
        Leave();
    }

    void Leave()
    {
        ClearAway();
        SetOff(Chance.Pick(market.Floor.WaypointsIda));
        After(Chance.Range(15, 25), Entity.Destroy);
    }

    void ClearAway()
    {
        Productos.ForEach(producto => producto.Entity.Destroy());
        Productos.Clear();
        DineroTarjeta?.Destroy();
    }
}
