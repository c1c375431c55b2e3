namespace Brellwick.Game;

/// <summary>The layers that rays, overlaps and footsteps tell colliders apart by.</summary>
public static class Layers
{
    /// <summary>All that the interaction ray can meet.</summary>
    public static readonly Layer Interact = Layer.Number(1);

    public static readonly Layer Player = Layer.Number(2);
    public static readonly Layer Concreto = Layer.Number(3), Tierra = Layer.Number(4), Metal = Layer.Number(5);
    public static readonly Layer Hojas = Layer.Number(6), Hierba = Layer.Number(7), Madera = Layer.Number(8);

    /// <summary>Whatever can be jumped from and sounds under a foot.</summary>
    public static readonly Layer Ground = Concreto | Tierra | Metal | Hojas | Hierba | Madera;
}
