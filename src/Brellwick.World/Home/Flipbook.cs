/*
 * Picks the page that its one model view shows from the seconds spent updating, and begins again
 * after the last page.
 */
namespace Brellwick.World.Home;

/// <summary>Shows some props in turn.</summary>
public sealed class Flipbook : Behaviour
{
    public required IReadOnlyList<Prop> Pages { get; init; }
    public required float SecondsEach { get; init; }

    float age;

    ModelView View => field ??= Pages[0].AddTo(Entity);

    protected override void Update()
    {
        age += Time.Delta;
        View.Model = Pages[(int)(age / SecondsEach) % Pages.Count].Model;
    }
}
