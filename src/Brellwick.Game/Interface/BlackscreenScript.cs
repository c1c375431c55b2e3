namespace Brellwick.Game.Interface;

/// <summary>The black that scenes change behind. While it fades or stays dark, nothing under it can be clicked.</summary>
public sealed class BlackscreenScript : GameBehaviour
{
    public const int ToBlack = 1, FromBlack = 2, BlackAtOnce = 3, FromBlackFast = 4;

    const float FastRate = 10;

    // A little longer than the fade itself, so that the screen is surely black.
    const float UntilBlack = 1.2f;

    public required Canvas Black { get; init; }

    /// <summary>The fade that <see cref="Correr"/> runs. A running fade follows a change from where it has got to.</summary>
    public int BlackState { get; set; }

    public bool Corriendo { get; private set; }
    public float Alpha => Black.Alpha;

    public void Correr()
    {
        if (Corriendo || BlackState is < ToBlack or > FromBlackFast) return;
        (Corriendo, Black.Alpha) = (true, BlackState == ToBlack ? 0 : 1);
        Fade(0);
    }

    /// <summary>Starts the fade to black; a routine that yields the result goes on in the dark.</summary>
    public Wait FadeOut() => Begin(ToBlack, UntilBlack);

    /// <summary>Starts the fade back; a routine that yields the result goes on when the screen is clear.</summary>
    public Wait FadeIn() => Begin(FromBlack, 1);

    /// <summary>Starts a fade back ten times as quick.</summary>
    public Wait FadeInFast() => Begin(FromBlackFast, 1 / FastRate);

    /// <summary>Fades out, makes the change, and fades back in, on the timing given; for a routine to yield.</summary>
    public Wait Cover(Blackout timing, Action? inTheDark = null) => Wait.For(Covering(timing, inTheDark));

    public void Oscurecer() => (Corriendo, Black.Alpha, Black.Modal) = (false, 1, true);

    public void Transparente() => (Corriendo, Black.Alpha, Black.Modal) = (false, 0, false);

    protected override void Update()
    {
        if (Corriendo) Fade(Time.Delta);
    }

    IEnumerator<Wait> Covering(Blackout timing, Action? inTheDark)
    {
        FadeOut();
        yield return Wait.Seconds(timing.Falling);
        inTheDark?.Invoke();
        if (timing.Dark > 0) yield return Wait.Seconds(timing.Dark);
        FadeIn();
        if (timing.Lifting > 0) yield return Wait.Seconds(timing.Lifting);
    }

    Wait Begin(int state, float seconds)
    {
        BlackState = state;
        Correr();
        return Wait.Seconds(seconds);
    }

    void Fade(float seconds)
    {
        switch (BlackState)
        {
            case ToBlack:
                Black.Alpha = Maths.Towards(Black.Alpha, 1, seconds);
                (Corriendo, Black.Modal) = (Black.Alpha < 1, true);
                break;
            case FromBlack or FromBlackFast:
                Black.Alpha = Maths.Towards(Black.Alpha, 0, BlackState == FromBlackFast ? seconds * FastRate : seconds);
                Corriendo = Black.Modal = Black.Alpha > 0;
                break;
            case BlackAtOnce:
                (Corriendo, Black.Alpha) = (false, 1);
                break;
            default:
                Corriendo = false;
                break;
        }
    }
}
