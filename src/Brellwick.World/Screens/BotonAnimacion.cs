namespace Brellwick.World.Screens;

/// <summary>A flat button's answer to being pointed at or focused: it swells and takes the accent colour.</summary>
public sealed class BotonAnimacion : Component
{
    const float PressedScale = 0.97f;

    public required Panel imagen { get; init; }

    /// <summary>Colours whatever is written or drawn on the button.</summary>
    public required Action<Colour> texto { get; init; }

    public float Swell { get; init; } = 1.04f;

    protected override void OnAdded()
    {
        var button = Entity.Get<Button>();
        var (resting, border) = (imagen.Colour, imagen.Border);
        button.Drawing += () =>
        {
            var lit = button.Highlight;
            button.Scale = float.Lerp(1, Swell, lit) * (button.IsPressed ? PressedScale : 1);
            (imagen.Colour, imagen.Border) = (Colour.Lerp(resting, Theme.Accent, lit), Colour.Lerp(border, Theme.Accent, lit));
            texto(Colour.Lerp(Theme.Ink, Theme.OnAccent, lit));
        };
    }
}
