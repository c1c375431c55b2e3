namespace Brellwick.World.Films;

/// <summary>A staged photograph. Its camera and its people are measured from one spot in the district.</summary>
/// <param name="Caption">The name of the text that is written under it.</param>
public sealed record Still(string Caption, Pose Spot, Vector3 From, Vector3 At, Action<Entity> Stage, float FieldOfView = 38)
{
    /// <summary>Sets the scene up for good, and returns the picture that the next frame takes of it.</summary>
    public Texture Take(Entity parent)
    {
        var set = parent.Scene.Create(Caption, Spot, parent);
        ClearBystanders(parent.Scene);
        Stage(set);
        var camera = set.Child("Photographer", From);
        camera.LookAt(set.ToWorld(At));
        // Held up and off to one side of the lens, as a photographer's lamp is, so faces and furniture keep their form: a lamp at the
        // lens lights everything head on and flattens it.
        var aside = Vector3.Cross(Vector3.UnitY, At - From).Direction();
        var (lamp, distance) = (set.Child("Lamp", From + aside * 0.6f + Vector3.UnitY * 0.5f), Vector3.Distance(From, At));
        // Indoors it is a narrow beam that dies out soon behind the sitter, so the room's own lamp and its dark corners still show.
        if (parent.Scene.Graphics.RoomAt(set.ToWorld(From)) is null)
            lamp.Add(new Light { Colour = 0xFFF0E0, Range = 2.4f * distance, Intensity = 0.4f });
        else
        {
            lamp.LookAt(set.ToWorld(At));
            lamp.Add(new Light { Colour = 0xFFF0E0, Range = 1.5f * distance, Intensity = 0.6f, SpotAngle = 40 });
        }
        return camera.Add(new CameraFeed { Picture = new(512, 384, _ => { }) { Repeats = false }, FieldOfView = FieldOfView }).Picture;
    }

    /// <summary>They are only hidden, so that nothing of it reaches the epilogue's save.</summary>
    void ClearBystanders(Scene scene)
    {
        var bystanders = scene.All<Figure>().Where(figure => Vector3.Distance(figure.Entity.Position, Spot.Position) < From.Length() + 1);
        foreach (var visual in bystanders.SelectMany(figure => figure.Entity.AllBelow<Visual>())) visual.Enabled = false;
    }
}
