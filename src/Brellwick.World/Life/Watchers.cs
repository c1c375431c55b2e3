/*
 * Puts up a security camera over the motel gate and a sensor with a floodlight at the factory
 * offices. Build gives each its script together with the entity that script works on: a point to
 * look at, or a lamp to switch.
 */
namespace Brellwick.World.Life;

/// <summary>Things on walls that notice Durira going by.</summary>
static class Watchers
{
    const float Notice = 40;

    static readonly Pose OverTheMotelGate = new(74.5f, 2.75f, -6.68f), OverTheOffices = CarFactory.OfficeDoor.Offset(0, 3.75f, -0.8f);

    static readonly Prop SecurityCamera = new(s =>
    {
        s.Bevelled(Surfaces.Plastic.Tinted(0xD0D0C8), new(0, -0.06f, 0.03f), new(0.12f, 0.12f, 0.3f), 0.02f);
        s.Rod(Surfaces.Rubber, new(0, 0, 0.17f), new(0, 0, 0.23f), 0.04f, 8);
        s.Sphere(Surfaces.Bulb.Tinted(0xFF2010), new(0.042f, 0.04f, 0.18f), 0.012f, 5);
    });

    static readonly Prop Floodlight = new(s => s.WallLamp(Lamp.Fluorescent, 8, 1.2f));

    public static void Build(Services game)
    {
        // The camera's target is a child one unit above the master entity's origin, so it follows
        // Durira and is not aimed at her feet.
        SecurityCamera.Place(game.streaming.Near("MotelCamera", OverTheMotelGate.Position, Notice), "Camera", OverTheMotelGate)
            .Add(new LookAtObjScript { ObjToLook = game.master.Entity.Child("Watched", Vector3.UnitY) });

        var sensor = game.Scene.Create("OfficeLampSensor", CarFactory.OfficeDoor, District.RootOf<CarFactory>(game.Scene));
        // Centred at height 1 and 2 high, the trigger reaches from the ground up.
        sensor.Add(new Collider { Shape = Shape.Box(Vector3.UnitY, new(9, 2, 5)), Kind = ColliderKind.Trigger });
        sensor.Add(new ObjDisablerCollision { Obj = Floodlight.Place(sensor, "Floodlight", OverTheOffices) });
    }
}
