/*
 * Plays out a theft in one routine, Steal, while the shop's trigger volume and the player's click
 * change the flags beside it. Entering the interior makes him catchable after a short delay, and
 * running out of it ends that and records a fault if he still holds a product. Catch stops the
 * routine, makes him drop his loot and sends him off. Both endings use Flee, which sets the run
 * and the timer that removes him.
 */
namespace Brellwick.Game.Market;

/// <summary>
/// A shoplifter: sneaks to a shelf, looks about, takes something and runs. A click on him in time sends him off without it.
/// </summary>
public sealed class NPCLadronScript : Shopper, IInteractable
{
    const float SneakSpeed = 1.2f, RunSpeed = 4, LookTime = 7, DroppedLifetime = 10;

    bool corriendo, entroSupermercado, escapoSupermercado;

    public required SoundSource DuriraHey { get; init; }
    public required SoundSource LadronAtrapado { get; init; }
    public Entity? ProductoRobado { get; private set; }
    public bool Espantado { get; private set; }

    /// <summary>He has given himself away, by sneaking or by his looks at the shelf.</summary>
    public bool puedeSerEspantado { get; private set; }

    public bool CanBeCaught => entroSupermercado && puedeSerEspantado && !Espantado && !escapoSupermercado;

    protected override string IdleAnim => "LadronIdle";
    /// <summary>
    /// Until he gives himself away he has the same walk as a customer without a basket.
    /// </summary>
    protected override string WalkAnim => corriendo ? "LadronCorriendo" : puedeSerEspantado ? "LadronWalk" : "Walk4";

    public void Interaction()
    {
        if (!CanBeCaught) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", "")) Catch();
    }

    protected override void Start() => Run(Steal());

    protected override void OnTriggerEnter(Entity other)
    {
        if (other != market.Floor.Interior) return;
        entroSupermercado = true;
        // Reaching the shelf sets the same flag in Steal, so whichever comes first gives him away.
        After(Chance.Range(2f, 4f), () => puedeSerEspantado = true);
    }

    protected override void OnTriggerExit(Entity other)
    {
        // Only a running thief can escape, and only once, so one theft can't cost two faults.
        if (other != market.Floor.Interior || !corriendo || escapoSupermercado) return;
        escapoSupermercado = true;
        // Taken off now and not only when destroyed, so that the fuse box, which wants Clientes
        // empty, need not wait out the rest of his flight.
        market.Clientes.Remove(this);
        if (ProductoRobado is null) return;
        Scene.Platform.Log.Write("Se robaron un producto");
        market.Faults.AñadirFalta(Fault.Robo);
    }

    IEnumerator<Wait> Steal()
    {
        nav.Speed = SneakSpeed;
        var puntoRobo = Chance.Pick(market.Floor.WaypointsRobables);
        yield return Wait.For(Visit(puntoRobo));
        puedeSerEspantado = true;
        anim.Play("LadronMirando");
        // From his arrival the product is in his hand after 7 + 1 = 8 seconds, and he runs after
        // 9.
        yield return Wait.Seconds(LookTime);
        anim.Play("LadronPick");
        yield return Wait.Seconds(1);
        ProductoRobado = TakeFrom(puntoRobo).Entity;
        yield return Wait.Seconds(1);
        Flee(Chance.Range(30, 40));
    }

    void Catch()
    {
        // Keeps Steal from going on to take a product after he is caught.
        StopRoutines();
        Espantado = true;
        DuriraHey.Play();
        LadronAtrapado.Play();
        // Has to come before Drop, which clears ProductoRobado and with it the choice of lines.
        Chatter(ProductoRobado is null ? "dgsL" : "dgsLProducto", 10, odds: 0.5f, within: 2.5f);
        if (ProductoRobado is { } loot) Drop(loot);
        if (!corriendo) Flee(Chance.Range(20, 30));
    }

    /// <summary>
    /// Clearing ProductoRobado is what spares the shop the fault when he runs out.
    /// </summary>
    void Drop(Entity loot)
    {
        var obj = loot.Get<ObjetoScript>();
        obj.SetDown(Entity.Pose.Offset(0.2f, 0.9f, 0));
        (obj.PuedeSerRecogido, loot.Tag, ProductoRobado) = (false, "", null);
        // The timer sits on the product, as the thief may be gone before it ends.
        obj.After(DroppedLifetime, loot.Destroy);
    }

    void Flee(int secondsUntilGone)
    {
        (corriendo, nav.Speed, pisadas.Pitch) = (true, RunSpeed, 1.5f);
        SetOff(market.Floor.WaypointsIda[0]);
        After(secondsUntilGone, Entity.Destroy);
    }
}
