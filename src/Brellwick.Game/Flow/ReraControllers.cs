namespace Brellwick.Game.Flow;

/// <summary>The story's director: knows the day and the step within it.</summary>
public sealed partial class ReraControllers : GameBehaviour
{
    public const int diaFinal = 9;

    [Saved] public bool DiaActivo, puedeDormir;
    [Saved] public int Dia, diaProgreso;

    /// <summary>Minutes played in this game.</summary>
    [Saved] public int tiempoPartida;

    public void CorrerDia()
    {
        Scene.Platform.Log.Write($"estamos en el dia: {Dia} y el diaprogreso es: {diaProgreso}");
        DiaActivo = true;
    }

    protected override void Start() => Every(60, () => tiempoPartida++);
}
