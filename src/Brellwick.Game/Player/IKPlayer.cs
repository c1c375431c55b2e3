namespace Brellwick.Game.Player;

/// <summary>Leads Durira's hands to what she touches and keeps them on what she carries.</summary>
public sealed class IKPlayer : GameBehaviour
{
    public required Hand Right { get; init; }
    public required Hand Left { get; init; }

    public bool ManosOcupadas => Right.IsBusy && Left.IsBusy;
    public string ManosOcupadasString => Text(nameof(ManosOcupadasString));

    /// <summary>A free hand, the right for choice, reaches for a place; if that is persistent, the hand follows it as it moves.</summary>
    public void NuevaInteraccion(Entity ubicacion, bool ubicacionPersistente)
    {
        if (!ManosOcupadas) (Right.IsBusy ? Left : Right).Reach(ubicacion, ubicacionPersistente);
    }

    protected override void Update()
    {
        Right.Drive(master.cuerpoAnim.RightArm, Time.Delta);
        Left.Drive(master.cuerpoAnim.LeftArm, Time.Delta);
    }
}
