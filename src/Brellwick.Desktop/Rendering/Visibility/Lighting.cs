using System.Runtime.CompilerServices;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A frame's rooms and lamps: which lamps reach what, and how much light there is where none does.</summary>
sealed class Lighting
{
    // Less than this, in linear light, does not change a pixel enough to see; farther off, the fog hides rather more.
    const float Faintest = 0.006f, FaintestPerMetre = 0.0006f;

    readonly List<(Bounds Box, Room Room)> boxes = [];
    readonly Dictionary<Room, Vector3> lampPower = [];
    readonly List<LitLamp> shining = [];
    Vector3 ambient, indoors, eye;

    /// <summary>How wet the open ground is this frame.</summary>
    public float Wetness { get; private set; }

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

    public void Prepare(Atmosphere air, VisibleSet visible, Vector3 seenFrom)
    {
        (ambient, indoors, eye, Wetness) = (air.Ambient.ToLinear(), (air.Indoors ?? air.Ambient).ToLinear(), seenFrom, air.Wetness);
        foreach (var light in Lights)
        {
            if (light.Intensity <= 0 || light.Range <= 0) continue;
            var room = RoomAt(light.Entity.Position);
            if (room is not null && !light.Spills)
                lampPower[room] = lampPower.GetValueOrDefault(room) + light.Colour.ToLinear() * light.Intensity * light.Range * light.Range;
            if (!visible.Sees(Bounds.Around(light.Entity.Position, new Vector3(2 * light.Range)))) continue;
            shining.Add(new LitLamp(light, room, eye));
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
        return indoors * room.Ambient.ToLinear() + power / (1 + power.Length() / 2) * room.Bounce;
    }

    /// <summary>All the light at a point, for things too small or too thin to have a side.</summary>
    public Vector3 LightAt(Vector3 point, Room? room)
    {
        var light = AmbientIn(room);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(shining))
        {
            if (lamp.Enters(room) && lamp.Reach.Contains(point)) light += lamp.Reaching(point) * lamp.InBeam(point) * 0.7f;
        }
        return light;
    }

    /// <summary>Fills the span with the lamps that matter most to a box, and returns how many there are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Choose(in Bounds box, Room? room, Span<PackedLamp> chosen)
    {
        Span<float> strengths = stackalloc float[chosen.Length];
        var (count, faintest) = (0, Faintest + box.DistanceTo(eye) * FaintestPerMetre);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(shining))
        {
            if (!lamp.Enters(room) || !lamp.Reach.Overlaps(box)) continue;
            var strength = lamp.Reaching(box.Nearest(lamp.Position)).Length();
            if (strength < faintest) continue;
            var slot = count < chosen.Length ? count++ : Weakest(strengths);
            if (strength > strengths[slot]) (strengths[slot], chosen[slot]) = (strength, lamp.Packed);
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
}
