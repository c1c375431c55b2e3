using System.Runtime.InteropServices;

namespace Brellwick.Engine.Graphics;

/// <summary>Everything a renderer needs to know about a scene. It does no work of its own in a step.</summary>
public sealed class SceneGraphics
{
    readonly List<Visual> visuals = [];
    readonly List<Camera> cameras = [];
    readonly List<CameraFeed> feeds = [];
    readonly List<Room> rooms = [];

    public Atmosphere Atmosphere { get; } = new();
    public ScreenEffects Effects { get; } = new();

    /// <summary>The share of its particles that every emitter makes.</summary>
    public float ParticleShare { get; set; } = 1;

    /// <summary>Off, the lamps marked <see cref="Light.Minor"/> light nothing.</summary>
    public bool ShowsMinorLights { get; set; } = true;

    /// <summary>Fills a list, sized in the window's pixels, that is drawn over the world.</summary>
    public Action<DrawList>? Overlay { get; set; }

    /// <summary>The enabled visuals, in no particular order.</summary>
    public ReadOnlySpan<Visual> Visuals => CollectionsMarshal.AsSpan(visuals);

    public ReadOnlySpan<CameraFeed> Feeds => CollectionsMarshal.AsSpan(feeds);

    /// <summary>The camera being shown, if any.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
            {
                if (best is null || camera.Priority >= best.Priority) best = camera;
            }
            return best;
        }
    }

    /// <summary>The room of the enabled scenery that a point is in, or null outdoors.</summary>
    public Room? RoomAt(Vector3 point)
    {
        Room? smallest = null;
        foreach (var room in rooms)
        {
            if (room.Contains(point) && (smallest is null || room.Volume < smallest.Volume)) smallest = room;
        }
        return smallest;
    }

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (visual is Camera camera) cameras.Add(camera);
        if (visual is CameraFeed feed) feeds.Add(feed);
        if (visual is SceneryView view) rooms.AddRange(view.Scenery.Rooms);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
        if (visual is Camera camera) cameras.Remove(camera);
        if (visual is CameraFeed feed) feeds.Remove(feed);
        if (visual is SceneryView view) rooms.RemoveAll(view.Scenery.Rooms.Contains);
    }
}
