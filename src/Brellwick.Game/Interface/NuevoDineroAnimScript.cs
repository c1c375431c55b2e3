namespace Brellwick.Game.Interface;

/// <summary>The figure that floats off the money widget with each gain or payment.</summary>
public sealed class NuevoDineroAnimScript : Component
{
    public required Label text { get; init; }
    public required Motion anim { get; init; }

    public void NuevaAnimacion(int cantidad)
    {
        text.Text = (cantidad > 0 ? "+" : "") + UIDineroScript.Reais(cantidad);
        anim.Play(cantidad > 0 ? "DineroPlus" : "DineroMinus");
    }
}
