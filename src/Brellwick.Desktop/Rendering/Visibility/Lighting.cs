using System.Runtime.CompilerServices;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A frame's rooms and lamps: which lamps reach what, and how much light there is where none does.</summary>
sealed class Lighting
{
    // Less than this, in linear light, does not change a pixel enough to see.
    const float Faintest = 0.003f;

    readonly List<(Bounds Box, Room Room)> boxes = [];
    readonly Dictionary<Room, Vector3> lampPower = [];
    readonly List<(Bounds Reach, Room? Room, bool Spills, Lamp Lamp)> shining = [];
    Vector3 ambient;

    public List<Light> Lights { get; } = [];

    public void Clear()
    {
        boxes.Clear();
        lampPower.Clear();
        shining.Clear();
        Lights.Clear();
    }

    public void Add(Room[] rooms)
    {
        foreach (var room in rooms)
        {
            foreach (var box in room.Boxes) boxes.Add((box, room));
        }
    }

    public void Prepare(Atmosphere air, VisibleSet visible)
    {
        ambient = air.Ambient.ToLinear();
        foreach (var light in Lights)
        {
            if (light.Intensity <= 0 || light.Range <= 0) continue;
            var (room, reach) = (RoomAt(light.Entity.Position), ReachOf(light));
            if (room is not null && !light.Spills)
                lampPower[room] = lampPower.GetValueOrDefault(room) + light.Colour.ToLinear() * light.Intensity * light.Range * light.Range;
            if (visible.Sees(reach)) shining.Add((reach, room, light.Spills, new Lamp(light)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Room? RoomAt(Vector3 point)
    {
        Room? smallest = null;
        foreach (ref var entry in CollectionsMarshal.AsSpan(boxes))
        {
            if (entry.Box.Contains(point) && (smallest is null || entry.Room.Volume < smallest.Volume)) smallest = entry.Room;
        }
        return smallest;
    }

    public Vector3 AmbientIn(Room? room)
    {
        if (room is null) return ambient;
        var power = lampPower.GetValueOrDefault(room) / room.FloorArea;
        return ambient * room.Ambient.ToLinear() + power / (1 + power.Length() / 2) * room.Bounce;
    }

    /// <summary>All the light at a point, for things too small or too thin to have a side.</summary>
    public Vector3 LightAt(Vector3 point, Room? room)
    {
        var light = AmbientIn(room);
        foreach (ref var source in CollectionsMarshal.AsSpan(shining))
        {
            if ((source.Room == room || source.Spills) && source.Reach.Contains(point))
                light += source.Lamp.Reaching(point) * source.Lamp.InBeam(point) * 0.7f;
        }
        return light;
    }

    /// <summary>Fills the span with the lamps that matter most to a box, and returns how many there are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Choose(in Bounds box, Room? room, Span<Lamp> chosen)
    {
        Span<float> strengths = stackalloc float[chosen.Length];
        var count = 0;
        foreach (ref var source in CollectionsMarshal.AsSpan(shining))
        {
            if (source.Room != room && !source.Spills || !source.Reach.Overlaps(box)) continue;
            var strength = source.Lamp.Reaching(box.Nearest(source.Lamp.Position)).Length();
            if (strength < Faintest) continue;
            var slot = count < chosen.Length ? count++ : Weakest(strengths);
            if (strength > strengths[slot]) (strengths[slot], chosen[slot]) = (strength, source.Lamp);
        }
        return count;
    }

    static int Weakest(ReadOnlySpan<float> strengths)
    {
        var weakest = 0;
        for (var i = 1; i < strengths.Length; i++)
        {
            if (strengths[i] < strengths[weakest]) weakest = i;
        }
        return weakest;
    }

    static Bounds ReachOf(Light light)
    {
        var position = light.Entity.Position;
        if (light.SpotAngle <= 0) return Bounds.Around(position, new Vector3(2 * light.Range));

        // Along each axis the beam gets farthest on the side of its cone that leans that way.
        var (half, forward) = (light.SpotAngle / 2 * Maths.Radians, light.Entity.Forward);
        float Extent(float along) => MathF.Max(0, MathF.Cos(MathF.Max(0, MathF.Acos(Math.Clamp(along, -1, 1)) - half)));
        Vector3 Extents(Vector3 aim) => new Vector3(Extent(aim.X), Extent(aim.Y), Extent(aim.Z)) * light.Range;
        return new Bounds(position - Extents(-forward), position + Extents(forward));
    }
}
