namespace Brellwick.Game.Flow;

/// <summary>Makes each night's district a little different: who is out, which cars are parked, and whether the fair is on.</summary>
public sealed class CiudadController : GameBehaviour
{
    readonly Dictionary<Haunt, List<Entity>> regulars = Enum.GetValues<Haunt>().ToDictionary(haunt => haunt, _ => new List<Entity>());

    public List<BillboardScript> billboards { get; } = [];

    /// <summary>Parked cars.</summary>
    public List<Entity> Carros { get; } = [];

    /// <summary>The fair's shut gates, there only while it is closed.</summary>
    public List<Entity> PuertasFeria { get; } = [];

    /// <summary>Its rides, with the states "Animar" and "NoAnim".</summary>
    public List<Animator> FeriaAnims { get; } = [];

    public List<SoundSource> FeriaSounds { get; } = [];

    /// <summary>The people who may be found at a place; one entity may hold a whole party.</summary>
    public List<Entity> this[Haunt haunt] => regulars[haunt];

    public void SortearCarros() => Roll(Carros, absentOneIn: 2);

    public void SortearNpcs()
    {
        foreach (var (haunt, people) in regulars)
            if (haunt != Haunt.NpcsFeriaPersistentes) Roll(people, absentOneIn: haunt is Haunt.NpcsClub or Haunt.NpcsFeria ? 4 : 2);
    }

    public void AbrirFeria() => SetFair(open: true);

    public void CerrarFeria() => SetFair(open: false);

    protected override void Start()
    {
        SortearCarros();
        SortearNpcs();
        foreach (var group in billboards) group.PonerPosters();
    }

    void SetFair(bool open)
    {
        foreach (var gate in PuertasFeria) gate.Active = !open;
        foreach (var ride in FeriaAnims) ride.Play(open ? "Animar" : "NoAnim");
        foreach (var sound in FeriaSounds) sound.PlayWhile(open);
        foreach (var staff in this[Haunt.NpcsFeriaPersistentes]) staff.Active = open;
        foreach (var visitor in this[Haunt.NpcsFeria]) visitor.Active = open && !Chance.OneIn(4);
    }

    void Roll(List<Entity> group, int absentOneIn)
    {
        foreach (var entity in group) entity.Active = !Chance.OneIn(absentOneIn);
    }
}
