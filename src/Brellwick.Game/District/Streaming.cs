namespace Brellwick.Game.District;

/// <summary>
/// Keeps alive only the part of the world that Durira is in. Scenery is not packed: the renderer leaves out what is not seen.
/// </summary>
public sealed class Streaming : GameBehaviour
{
    readonly List<ObjectPacker> packers = [];

    public required SpecialObjectPacker Apartment { get; init; }
    public required SpecialObjectPacker Condominium { get; init; }

    /// <summary>A new parent for things in the city that need to exist only within a distance of a point.</summary>
    public Entity Near(string name, Vector3 centre, float radius)
    {
        var packer = Entity.Child(name, centre).Add(new ObjectPacker { distanciaEmpacado = radius });
        packers.Add(packer);
        return packer.Entity.Child("Contents", -centre);
    }

    /// <summary>Shows all of the city, wherever she is, for a camera that roams without her.</summary>
    public bool WholeDistrict
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    protected override void Start()
    {
        master.PlaceChanged += Follow;
        Follow();
    }

    void Follow()
    {
        Apartment.Show(master.dondeEsta == MasterPlayer.Apartment);
        Condominium.Show(master.dondeEsta == MasterPlayer.Condominium);
        foreach (var packer in packers)
        {
            if (WholeDistrict) packer.CancelarDesempacar();
            else if (master.dondeEsta == MasterPlayer.City) packer.Comenzar();
            else packer.CancelarEmpacar();
        }
    }
}
