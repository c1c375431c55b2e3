/*
 * Shows the bar on a boost, and on every update while she runs with activarStamina set. The value
 * itself lives in master.stamina, which a boost writes back to.
 */
namespace Brellwick.Game.Interface;

/// <summary>The bar of Durira's breath, which stays up while running drains it.</summary>
public sealed class UIStamina : HudWidget
{
    public required Motion anim { get; init; }

    [Saved] public override float Tiempo { get => base.Tiempo; set => base.Tiempo = value; }

    public float Stamina => master.stamina.stamina;

    public void newBoost(float boost)
    {
        Show();
        // Capped at 1: a boost of 0.5 on 0.7 gives 1.
        master.stamina.stamina = MathF.Min(Stamina + boost, 1);
        anim.Play("Boost");
    }

    public void Cansado() => anim.Play("Cansado");

    protected override void Start() => master.stamina.Exhausted += Cansado;

    protected override void Update()
    {
        if (master.move.isRunning && master.stamina.activarStamina) Show();
        base.Update();
    }
}
