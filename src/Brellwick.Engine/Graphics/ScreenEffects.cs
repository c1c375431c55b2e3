namespace Brellwick.Engine.Graphics;

/// <summary>Filters over the picture of the world, each from 0 (off) to 1. The interface is never affected.</summary>
public sealed class ScreenEffects
{
    public float Blur { get; set; }
    public float Glitch { get; set; }
    public float TapeRewind { get; set; }
    public float Wave { get; set; }
    public float Dream { get; set; }
    public float Dissipation { get; set; }

    /// <summary>Darkens the corners, at no cost.</summary>
    public float Vignette { get; set; } = 0.35f;

    public bool Distorts => Glitch > 0 || TapeRewind > 0 || Wave > 0 || Dream > 0 || Dissipation > 0;
}
