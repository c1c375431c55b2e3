/*
 * Drives the masked man through the states of Pursuit. Each step Update first handles her fright,
 * then runs the one behaviour that fits Estado, unless a swing is under way. Search turns into
 * Chase when the timed check in Start perceives her, and Chase falls back to Search once she has
 * been lost for long enough. Hunt needs no perception and is set from outside, as the plot scripts
 * do. Chase and Hunt share Pursue, which either walks him to her or starts Atacar, and Atacar
 * opens the window in which a Bate can strike.
 */
namespace Brellwick.Game.Plot;

/// <summary>The masked man: he searches, chases or hunts Durira, frightens her on sight, and swings his bat when in reach.</summary>
public sealed class SecuestradorScript : GameBehaviour
{
    const float SearchSpeed = 1.25f, TiredSpeed = 2, ChaseSpeed = 4.25f, HuntSpeed = 5.75f;
    const float SightRange = 6, SenseRange = 3, HearingRange = 11, HalfView = 55;
    const float LookAroundTime = 6.5f, GiveUpTime = 5, ChaseReach = 0.85f, HuntReach = 1.1f, SearchReach = 1;
    const float LungeReach = 2.2f, BatReach = 0.6f, BatHeight = 1.1f;
    const float WindUp = 0.3f, HitWindow = 0.6f, Recovery = 0.3f, Gloat = 5.2f;

    float lookedAround, lostFor;
    bool attacking;

    public required Animator anim { get; init; }
    public required Agent nav { get; init; }
    public required LookAt look { get; init; }

    /// <summary>Where he sees from, and what she must see of him to take fright.</summary>
    public required Entity Eyes { get; init; }

    /// <summary>Carries the bat's hit zone, which he aims at her as he winds up.</summary>
    public required Entity Swing { get; init; }

    public Pursuit Estado { get; set; }

    /// <summary>He is fresh, and runs.</summary>
    public bool puedeCorrer { get; set; }

    /// <summary>The part of the swing in which the bat hurts.</summary>
    public bool estaAtacando { get; private set; }

    public bool vioSecuestrador { get; private set; }
    public bool encontroObjetivo { get; private set; }
    public List<Vector3> searchPoints { get; } = [];
    public Vector3? currentSearching { get; private set; }

    PlayerHealth playerH => game.health;
    Vector3 Quarry => master.Entity.Position;
    float Distance => Vector3.Distance(Entity.Position, Quarry);
    float Gap => (Quarry - Entity.Position).Flat().Length();

    /// <summary>A noise that he hears while searching draws him to it at once.</summary>
    public void nuevoRuido(Vector3 RuidoLocation)
    {
        // The noise replaces whatever point he was heading for, and breaks off a look around. In
        // the other states it is ignored.
        if (Estado == Pursuit.Search && Vector3.Distance(Entity.Position, RuidoLocation) < HearingRange) currentSearching = RuidoLocation;
    }

    public bool tieneLuz() => inv.Holds(Tags.Lampara) || inv.Holds(Tags.Linterna);

    protected override void Start()
    {
        look.Target = master.MainCam;
        // Sight is tested ten times a second rather than every step, so encontroObjetivo can be up
        // to a tenth of a second old.
        Every(0.1f, () => encontroObjetivo = IsLive && Perceives());
    }

    /// <summary>
    /// The health script holds one such callback, so the kidnapper enabled last answers it. IsLive
    /// matters because vioSecuestrador keeps its last value once his updates stop.
    /// </summary>
    protected override void OnEnable() => playerH.SeesKidnapper = () => IsLive && vioSecuestrador;

    /// <summary>
    /// If attacking stayed set with no swing left to clear it, Update would only ever turn him to
    /// face her.
    /// </summary>
    protected override void OnDisable() => attacking = estaAtacando = false;

    protected override void Update()
    {
        if (Time.IsPaused) return;
        Frighten();
        if (attacking) Entity.Pose = Entity.Pose.Facing(Quarry);
        else if (Estado == Pursuit.Search) Search();
        else if (Estado == Pursuit.Chase) Chase();
        else if (Estado == Pursuit.Hunt) Pursue(HuntSpeed, HuntReach);
        else Stand();
    }

    bool Perceives()
    {
        var inView = MathF.Abs(Maths.Turn(Entity.Yaw, Rotations.YawOf(Quarry - Entity.Position))) < HalfView;
        // Within 55 degrees either side of his facing he notices her up to 6 m away, and outside
        // that only up to 3 m. A light in her possession gives her 6 m from any side. A blocked
        // line to her camera hides her at any distance.
        var range = inView || tieneLuz() ? SightRange : SenseRange;
        return Distance <= range && !Scene.Physics.Line(Eyes.Position, master.MainCam.Position);
    }

    void Frighten()
    {
        vioSecuestrador = Scene.IsOnScreen(Eyes.Position);
        if (!vioSecuestrador || attacking) return;
        if (Estado == Pursuit.Hunt) playerH.Asustado();
        else if (Estado != Pursuit.Chase) playerH.softAsustado();
    }

    void Search()
    {
        if (encontroObjetivo) Discover();
        else if (currentSearching is { } point)
        {
            // A noise may come from where he cannot follow; as near as he can get will do.
            var there = Vector3.Distance(Entity.Position, point) < SearchReach || (nav.Destination == point && nav.Arrived);
            if (there) (currentSearching, lookedAround) = (null, 0);
            else WalkTo(point, SearchSpeed);
        }
        else LookAround();
    }

    void LookAround()
    {
        Stand();
        // Zero marks the first step of a look around, so the animation starts once; arriving,
        // giving up a chase and finishing a look all reset it. With no search points he simply
        // looks around again.
        if (lookedAround == 0) anim.Play("SecLooking", at: 0);
        lookedAround += Time.Delta;
        if (lookedAround < LookAroundTime) return;
        lookedAround = 0;
        if (searchPoints.Count > 0) currentSearching = Chance.Pick(searchPoints);
    }

    void Discover()
    {
        playerH.Asustado();
        anim.Play("Idle");
        (Estado, puedeCorrer, lostFor) = (Pursuit.Chase, true, 0);
        // He runs at 4.25 for four to six seconds, then drops to 2. Her default running speed of 5
        // outpaces both.
        After(Chance.Range(4f, 6f), () => puedeCorrer = false);
    }

    void Chase()
    {
        Pursue(ChaseSpeed, ChaseReach);
        // He still heads for her true position while she is out of sight; only more than five
        // unbroken seconds without perceiving her end the chase.
        lostFor = encontroObjetivo ? 0 : lostFor + Time.Delta;
        if (lostFor <= GiveUpTime) return;
        playerH.Desasustar();
        (Estado, currentSearching, lookedAround) = (Pursuit.Search, null, 0);
    }

    void Pursue(float runSpeed, float reach)
    {
        look.Weight = 1;
        // She may have climbed where he cannot follow; from as near as he can get, he lunges.
        if (nav.Arrived && nav.Destination is { } goal && Vector3.Distance(goal, Quarry) < SearchReach) reach = LungeReach;
        // Gap ignores height, so she can be in reach while standing above him, but a blocked line
        // still prevents the swing. Otherwise he closes in, and even in Hunt he runs only while
        // puedeCorrer is set.
        if (Gap < reach && !Scene.Physics.Line(Eyes.Position, master.MainCam.Position)) Run(Atacar());
        else WalkTo(Quarry, puedeCorrer ? runSpeed : TiredSpeed);
    }

    IEnumerator<Wait> Atacar()
    {
        Stand();
        playerH.Asustado();
        attacking = true;
        // The hit zone is raised by her height above him and set 0.6 m short of her, but never
        // nearer than 0.6 m. At a gap of 2 it lies 1.4 m ahead; at 0.85 it lies 0.6 m ahead.
        Swing.LocalPosition = new(0, Quarry.Y - Entity.Position.Y + BatHeight, MathF.Max(BatReach, Gap - BatReach));
        anim.Play("Attack", at: 0);
        yield return Wait.Seconds(WindUp);
        estaAtacando = true;
        yield return Wait.Seconds(HitWindow);
        estaAtacando = false;
        if (playerH.muerto) Estado = Pursuit.Idle;
        // A miss costs him 0.3 s, but a blow that stuns her holds him for 5.2 s before he can act
        // again.
        yield return Wait.Seconds(playerH.aturdido ? Gloat : Recovery);
        attacking = false;
    }

    void Stand()
    {
        nav.Halt();
        look.Weight = 0;
        Animar(0);
    }

    void WalkTo(Vector3 point, float speed)
    {
        (nav.Destination, nav.Speed) = (point, speed);
        Animar(speed);
    }

    void Animar(float speed)
    {
        anim.SetBool("Walking", speed > 0);
        anim.SetBool("Running", speed > TiredSpeed);
    }
}
