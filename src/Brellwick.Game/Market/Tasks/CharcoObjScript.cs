namespace Brellwick.Game.Market.Tasks;

/// <summary>The puddle, which soaks the mop through long before it is dry.</summary>
public sealed class CharcoObjScript : TaskTarget
{
    const float SoakRate = 0.2f;

    public required CubetaScript Cubeta { get; init; }

    protected override Crosshair CrosshairWhileStill => Crosshair.White;

    protected override bool AllowsWork()
    {
        if (Cubeta.MopIsSoaked) ray.Refuse(TaskText("TrapeadorSucio"));
        return !Cubeta.MopIsSoaked;
    }

    protected override void Worked() => Cubeta.Mojado += SoakRate * Time.Delta;
}
