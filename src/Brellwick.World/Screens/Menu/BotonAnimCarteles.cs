namespace Brellwick.World.Screens.Menu;

/// <summary>A sign's answer to being pointed at or focused: it lights up in its own colour and stands a little proud.</summary>
public sealed class BotonAnimCarteles : Behaviour
{
    const float RestingShade = 0.52f, LitGlow = 1.1f, Swell = 1.09f;

    public required Button Button { get; init; }
    public required Label Texto { get; init; }
    public required ModelView MatHolder { get; init; }
    public required Colour colorNormal { get; init; }
    public required Colour colorIluminado { get; init; }

    protected override void Update()
    {
        var lit = Button.Highlight;
        Texto.Colour = Colour.Lerp(colorNormal, colorIluminado, lit);
        (MatHolder.Glow, MatHolder.Tint) = (LitGlow * lit, Colour.White * float.Lerp(RestingShade, 1, lit));
        Entity.LocalScale = new(float.Lerp(1, Swell, lit));
    }
}
