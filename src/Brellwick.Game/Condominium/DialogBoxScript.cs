namespace Brellwick.Game.Condominium;

/// <summary>A place where Durira says something to herself, the first time she comes to it.</summary>
public sealed class DialogBoxScript : GameBehaviour
{
    // About 35 degrees either way of where she looks.
    const float InSight = 0.82f;

    public required string Line { get; init; }

    /// <summary>Once true, the line no longer fits what she knows or carries, and is never said.</summary>
    public Func<bool> Outdated { get; init; } = () => false;

    /// <summary>What the line is about, if it is about something before her eyes: it waits, while she is there, until she looks.</summary>
    public Vector3? Subject { get; init; }

    protected override void OnTriggerEnter(Entity other) => Consider(other);

    protected override void OnTriggerStay(Entity other) => Consider(other);

    void Consider(Entity other)
    {
        if (other.Tag != Tags.Player || !Entity.Active) return;
        if (Outdated()) Entity.Active = false;
        else if (Subject is not { } subject || Sees(subject))
        {
            game.dialogo.NewDialog(Text(Line));
            Entity.Active = false;
        }
    }

    bool Sees(Vector3 point)
    {
        var eye = master.MainCam;
        return Vector3.Dot(eye.Forward, (point - eye.Position).Direction()) > InSight;
    }
}
