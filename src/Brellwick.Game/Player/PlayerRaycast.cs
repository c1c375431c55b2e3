namespace Brellwick.Game.Player;

/// <summary>
/// Durira's way of acting on the world: a short ray from her eyes that wakes whatever it meets, and the crosshair, prompt and progress
/// ring that the thing answers with. A tool in her hand takes the ray's place.
/// </summary>
public sealed class PlayerRaycast : GameBehaviour
{
    public const float Reach = 2, SteepReach = 2.75f;
    const float SteepDown = 40, SteepUp = -25;

    static readonly string[] Dots = ["", ".", "..", "..."];

    string opening = "", phrase = "";
    (string Opening, string Phrase, string Whole) prompt = ("", "", "");

    // Whoever stands where the ray rests, so that passers-by go round the two of them rather than between.
    Entity? watched;

    public required SoundSource PickedSound { get; init; }
    public bool PuedeInteractuar { get; set; } = true;

    /// <summary>The ray rests on a usable thing (people do not count).</summary>
    public bool EncontroInteraccion { get; private set; }

    /// <summary>The thing or person the ray last woke, if it still rests there.</summary>
    public Entity? Target { get; private set; }

    public Crosshair Crosshair { get; private set; }
    public bool CrosshairShown { get; set; } = true;

    /// <summary>Progress of a hold action, from 0 to 1.</summary>
    public float radialBar { get; set; }

    /// <summary>
    /// The prompt under the crosshair. Its two halves are joined only when they change, as receivers write them every step.
    /// </summary>
    public string InfoText
    {
        get
        {
            if (prompt.Opening != opening || prompt.Phrase != phrase) prompt = (opening, phrase, opening + phrase);
            return prompt.Whole;
        }
        set => (opening, phrase) = ("", value);
    }

    /// <summary>She reaches further for things by her feet or over her head.</summary>
    public static float ReachAt(float pitch) => pitch is > SteepDown or < SteepUp ? SteepReach : Reach;

    /// <summary>Shows the red crosshair and "Press (glyph) <paramref name="action"/>". True in the step of a click.</summary>
    public bool Offer(string action) => Offer(Crosshair.Red, input.InteractGeneric, action);

    /// <summary>Shows a crosshair and a prompt made of one of the input's openings and a phrase. True in the step of a click.</summary>
    public bool Offer(Crosshair crosshair, string promptOpening, string promptPhrase)
    {
        (Crosshair, opening, phrase) = (crosshair, promptOpening, promptPhrase);
        return input.clickOnce;
    }

    /// <summary>Offers an action that takes so many seconds of holding the click, and fills the ring. True once it is complete.</summary>
    public bool OfferHold(string action, ref float progress, float seconds)
    {
        Offer(action);
        if (input.click) progress = Maths.Clamp01(progress + Time.Delta / seconds);
        radialBar = progress;
        if (progress < 1) return false;
        NoInteraccion();
        return true;
    }

    /// <summary>Names the work in hand, with dots after it that count round from none to three.</summary>
    public void ShowWork(string word, int dots) => Offer(Crosshair.Red, word, Dots[dots % Dots.Length]);

    /// <summary>Says why the thing cannot be used just now.</summary>
    public void Refuse(string reason) => (Crosshair, InfoText, radialBar) = (Crosshair.White, reason, 0);

    /// <summary>For things that need a hand: refuses, and returns true, if both are busy.</summary>
    public bool RefusedHandsFull()
    {
        if (master.ik.ManosOcupadas) Refuse(master.ik.ManosOcupadasString);
        return master.ik.ManosOcupadas;
    }

    public void NoInteraccion()
    {
        EncontroInteraccion = false;
        Refuse("");
    }

    public void CrosshairRojo() => Crosshair = Crosshair.Red;
    public void PlaySound() => PickedSound.Play();

    /// <summary>What the ray would wake if it were cast from these eyes along this direction.</summary>
    public Entity? Find(Vector3 eyes, Vector3 direction)
    {
        if (!Scene.Physics.Ray(eyes, direction, ReachAt(Rotations.PitchOf(direction)), out var hit, Layers.Interact)) return null;
        if (LooseThingWithin(hit, direction.Direction()) is { } dropped) return dropped;
        return hit.Entity?.Tag is Tags.InteractObj or Tags.InteractHands or Tags.InteractNoHands or Tags.InteractNPC ? hit.Entity : null;
    }

    protected override void Update()
    {
        if (Time.IsPaused) return;
        Target = null;
        if (inv.Tool is { } tool)
        {
            NoInteraccion();
            if (PuedeInteractuar && !master.Interactuando) tool.Use();
            else tool.Interrupt();
        }
        else if (PuedeInteractuar) Cast();
        Watch(Target is { Tag: Tags.InteractNPC } person && !IsWalking(person) ? person : null);
    }

    protected override void OnDisable() => Watch(null);

    // One who walks past her is only passing, and is passed as anyone else.
    static bool IsWalking(Entity person) =>
        person.TryGet<Agent>() is { } agent && agent.Velocity.LengthSquared() > 0.01f;

    void Watch(Entity? person)
    {
        if (person == watched) return;
        if (watched is not null) Scene.Navigation.ReleasePair(master.Entity, watched);
        if (person is not null) Scene.Navigation.KeepPair(master.Entity, person);
        watched = person;
    }

    // Or whatever is dropped on a machine, in a toilet or at somebody's feet would be lost inside that thing's collider.
    Entity? LooseThingWithin(in RayHit outer, Vector3 direction) =>
        outer.Collider is { Kind: not ColliderKind.Solid } shell
        && Scene.Physics.Ray(outer.Point + direction * 0.001f, direction, Reach, out var inner, Layers.Interact)
        && inner.Entity?.Tag == Tags.InteractObj && Vector3.Distance(shell.Placed.Nearest(inner.Point), inner.Point) < 0.1f
            ? inner.Entity
            : null;

    void Cast()
    {
        Target = Find(master.MainCam.Position, master.MainCam.Forward);
        if (Target is null) NoInteraccion();
        else if (Target.Tag != Tags.InteractNPC) EncontroInteraccion = true;
        Target?.Send<IInteractable>(static receiver => receiver.Interaction());
    }
}
