namespace Brellwick.Game.Market;

/// <summary>What a customer and a thief have in common: they walk from point to point, stop, and now and then say something.</summary>
public abstract class Shopper : GameBehaviour
{
    const float WaitingDistance = 1.2f, TurnTime = 0.6f;

    MarketWaypointScript? place;
    bool walking;

    public required Animator anim { get; init; }
    public required Agent nav { get; init; }
    public required SoundSource pisadas { get; init; }

    /// <summary>Where a product stands in their right hand.</summary>
    public required Entity Hand { get; init; }

    /// <summary>Their speaker colour.</summary>
    public string thisColor { get; private set; } = "";

    protected MarketController market => game.market;
    protected abstract string IdleAnim { get; }
    protected abstract string WalkAnim { get; }

    /// <summary>Says one of a set of numbered lines, if Durira is near enough to hear.</summary>
    public void Say(TextKey lines, int count, float within)
    {
        if (Entity.DistanceTo(master.Entity) >= within) return;
        game.dialogo.NewDialog(lang.Text(lines.Section, lines.Field + Chance.Range(0, count)), thisColor);
    }

    /// <summary>Like <see cref="Say"/>, but only sometimes, and never over another line.</summary>
    protected void Chatter(string lines, int count, float odds, float within)
    {
        if (game.dialogo.IsFree && Chance.Value() < odds) Say(new(GetType().Name, lines), count, within);
    }

    protected override void OnAdded() => thisColor = SpeakerColour.Any(Chance);

    protected override void Update()
    {
        var moving = nav.Velocity.Length() > 0.2f * nav.Speed;
        // Asking again for the loop already playing would only take the animator off coasting.
        if (walking && (moving ? WalkAnim : IdleAnim) is var loop && anim.State != loop) anim.Play(loop);
        pisadas.PlayWhile(walking && moving);
    }

    protected override void OnDestroy()
    {
        Vacate();
        market.Clientes.Remove(this);
    }

    /// <summary>Walks to a point, waits a step away while somebody else has it, then stands there and turns to it.</summary>
    protected IEnumerator<Wait> Visit(MarketWaypointScript point)
    {
        SetOff(point.Pose.Position);
        while (place != point || !nav.Arrived)
        {
            if (place != point && Vector3.Distance(Entity.Position, point.Pose.Position) < WaitingDistance)
            {
                point.Occupant ??= this;
                place = point.Occupant == this ? point : null;
                nav.Stopped = place is null;
            }
            yield return Wait.Frame;
        }
        nav.Halt();
        walking = false;
        anim.Play(IdleAnim);
        Run(TurnTo(point.Pose.Rotation));
    }

    /// <summary>Takes one of a shelf's products into their hand.</summary>
    protected ObjetoScript TakeFrom(MarketWaypointScript shelf)
    {
        var product = Chance.Pick(shelf.Productos).Make(Entity.Pose).Get<ObjetoScript>();
        product.Withhold(Hand);
        return product;
    }

    protected void SetOff(Vector3 destination)
    {
        Vacate();
        (nav.Destination, nav.Stopped, walking) = (destination, false, true);
    }

    IEnumerator<Wait> TurnTo(Quaternion facing)
    {
        var from = Entity.Rotation;
        yield return Time.Over(TurnTime, share => Entity.Rotation = Quaternion.Slerp(from, facing, Maths.Smooth(share)));
    }

    void Vacate()
    {
        place?.Occupant = null;
        place = null;
    }
}
