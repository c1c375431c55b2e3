using Brellwick.World.Market;

namespace Brellwick.Tests.World.Figures;

/// <summary>Everyone put somewhere on purpose stands clear of the scenery and of the things about them.</summary>
public sealed class PlacementTests
{
    // Thin enough for the solids, which are drawn a little fuller than what they block.
    const float Trunk = 0.14f, Thigh = 0.08f, Shin = 0.06f;

    // The shop's basket below its handle, a little inside its rim.
    static readonly Vector3 Tub = new(0.24f, 0.18f, 0.38f);

    // Below this the hips are on a seat, a bench or the ground, and the body's weight rests on what is under it.
    const float RestingHips = 0.7f;

    // A table before someone sitting comes up no higher than this over their hips.
    const float TableTop = 0.35f;

    // Side by side a pair of shoulders needs this between the centres; face to face, or with a bottle between them, more.
    const float ShouldersApart = 0.55f, FacingApart = 0.8f;

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Nobody_is_placed_inside_scenery_or_a_prop(int? day)
    {
        var player = EveryonePlaced(day);
        var scene = player.Scene;
        var figures = scene.Root.AllBelow<Figure>().Where(figure => figure.Entity.TryGet<NPCWandererScript>() is null).ToList();
        List<string> inside = [];
        List<Collider> found = [];
        foreach (var figure in figures)
        {
            var person = figure.Entity;
            var pose = figure.Rig.Pose;
            var feet = person.Position;
            var hips = At(Bone.Hips);
            var resting = hips.Y - feet.Y < RestingHips * figure.Rig.Skeleton.Scale;
            var above = resting ? hips.Y + TableTop : float.MinValue;
            Shape[] body = resting
                ? [Capsule(At(Bone.Spine), At(Bone.Neck), Trunk)]
                : [
                    Capsule(At(Bone.Hips), At(Bone.Neck), Trunk),
                    .. Bone.Sides.SelectMany(side => new[]
                    {
                        Capsule(At(Bone.Thigh(side)), At(Bone.Shin(side)), Thigh),
                        Capsule(At(Bone.Shin(side)), At(Bone.Foot(side)), Shin),
                    }),
                ];
            var whole = body.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Bounds));
            foreach (var part in body)
            {
                foreach (var box in scene.Physics.Geometry.Boxes)
                {
                    if (box.Shape.Bounds.Overlaps(part.Bounds) && IsInTheWay(box.Shape.Bounds) && part.Overlaps(box.Shape))
                        inside.Add($"{person.Path} at {feet:F2}: scenery at {box.Shape.Centre:F2}, {box.Shape.HalfSize * 2:F2}");
                }
                scene.Physics.FindOverlapping(part, found);
                foreach (var collider in found)
                {
                    if (collider.Kind != ColliderKind.Solid || collider.Entity.IsWithin(person) || !IsInTheWay(collider.Placed.Bounds))
                        continue;
                    inside.Add($"{person.Path} at {feet:F2}: {collider.Entity.Path}");
                }
            }

            Vector3 At(int bone) => person.ToWorld(pose[bone].Position);

            // Whoever sits may lean on their seat's back, and a table reaches over their knees.
            bool IsInTheWay(Bounds solid) => !Encloses(solid, whole) && solid.Max.Y > above
                && !(resting && solid.Max.Y < At(Bone.Neck).Y && solid.Grown(0.3f) is var seat
                    && seat.Min.X < hips.X && seat.Max.X > hips.X && seat.Min.Z < hips.Z && seat.Max.Z > hips.Z);
        }

        Assert.True(inside.Count == 0, $"{inside.Distinct().Count()} of {figures.Count}:\n" + string.Join('\n', inside.Distinct()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    [InlineData(6)]
    public void Nobody_placed_stands_inside_anyone_else(int? day)
    {
        var player = EveryonePlaced(day);
        var figures = player.Scene.Root.AllBelow<Figure>()
            .Where(figure => figure.Entity.ActiveInScene && figure.Entity.TryGet<NPCWandererScript>() is null).ToList();
        List<string> close = [];
        foreach (var (i, a) in figures.Index())
        {
            foreach (var b in figures.Skip(i + 1).Where(b => !AreDancing(a, b)))
            {
                var (hipsA, hipsB) = (Hips(a), Hips(b));
                var apart = (hipsA - hipsB).Flat().Length();
                var needed = IsStanding(a) && IsStanding(b) && (Faces(a, hipsB) && Faces(b, hipsA) || IsHolding(a) || IsHolding(b))
                    ? FacingApart
                    : ShouldersApart;
                if (apart < needed) close.Add($"{a.Entity.Path} and {b.Entity.Path} at {hipsA:F2}: {apart:F2} m");
            }
        }

        Assert.True(close.Count == 0, $"{close.Count} of {figures.Count}:\n" + string.Join('\n', close));

        // A couple in hold dance chest to chest.
        static bool AreDancing(Figure a, Figure b) => a.Entity.Parent == b.Entity.Parent && a.Entity.Name is "Leading" or "Following";

        static Vector3 Hips(Figure figure) => figure.Entity.ToWorld(figure.Rig.Pose[Bone.Hips].Position);

        static bool IsStanding(Figure figure) => Hips(figure).Y - figure.Entity.Position.Y >= RestingHips * figure.Rig.Skeleton.Scale;

        static bool IsHolding(Figure figure) => figure.Entity.TryFind("Held") is not null;

        static bool Faces(Figure figure, Vector3 other) =>
            Vector3.Dot(Vector3.Normalize((other - figure.Entity.Position).Flat()), figure.Entity.Forward.Flat()) > 0.6f;
    }

    [Fact]
    public void A_browsing_customer_keeps_head_and_body_out_of_the_shelves_and_hands_off_the_fridge_doors_open_or_shut()
    {
        // Measured on every pose a customer takes at a shelf, with the head as drawn rather than stopping at the neck.
        const float Head = 0.11f, Hand = 0.06f;
        var player = new Setup { At = Supermarket.Entrance.Offset(0, 0, 2) }.Start();
        var scene = player.Scene;
        var doors = scene.Root.AllBelow<normalDoorScriptIndirect>().Where(door => door.Entity.Name.StartsWith("Fridge")).ToList();
        Assert.Equal(Supermarket.FridgeDoors.Length, doors.Count);
        var figure = Figure.Add(scene.Create("Browser"), Crowd.Person(5100) with { Manner = Manner.Loose }, "IdleBasket");
        (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
        string[] clips = ["ThinkBasket1", "ThinkBasket2", "ThinkBasket3", "BasketPick"];
        List<string> faults = [];
        List<Collider> found = [];
        foreach (var open in new[] { false, true })
        {
            foreach (var door in doors) door.Swing(open);
            scene.Step(1);
            foreach (var shelf in Supermarket.ShelfPoints)
            {
                figure.Entity.Pose = shelf.Pose;
                foreach (var clip in clips)
                {
                    for (var at = 0f; at < 1; at += 0.1f)
                    {
                        figure.Animator.Play(clip, at);
                        scene.Step(1 / 60f);
                        var pose = figure.Rig.Pose;
                        Vector3 At(int bone) => figure.Entity.ToWorld(pose[bone].Position);
                        var where = $"{shelf.Products[0].Id} at {shelf.Pose.Position:F2}, {clip} {at:0.0}, doors {(open ? "open" : "shut")}";
                        (string, Shape, bool)[] parts =
                        [
                            ("head", Shape.Sphere(figure.Head.Position, Head), true), ("trunk", Capsule(At(Bone.Hips), At(Bone.Neck), Trunk), true),
                            .. Bone.Sides.Select(side => ($"{side} hand", Shape.Sphere(At(Bone.Hand(side)), Hand), false)),
                        ];
                        foreach (var (name, part, body) in parts)
                        {
                            if (body && scene.Physics.Geometry.Boxes.Any(box => box.Shape.Bounds.Overlaps(part.Bounds) && part.Overlaps(box.Shape)))
                                faults.Add($"{where}: the {name} in the scenery");
                            scene.Physics.FindOverlapping(part, found);
                            if (found.Any(collider => collider.Entity.TryGetAbove<normalDoorScript>() is not null))
                                faults.Add($"{where}: the {name} in a fridge door");
                        }
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    [Fact]
    public void A_shoppers_basket_hangs_clear_of_the_thighs_while_picked_up_peered_over_and_unloaded()
    {
        // Bowed, straightening or reaching, the swinging basket is what drifts in against the leg.
        string[] clips = ["IdleBasket", "GetBasket", "ThinkBasket1", "ThinkBasket2", "ThinkBasket3", "BasketPick", "ProductBasket2",
            "ProductBasket3", "ProductBasket4"];
        var player = new Setup { At = Supermarket.Entrance.Offset(0, 0, 2) }.Start();
        var scene = player.Scene;
        var figure = Figure.Add(scene.Create("Shopper", new Pose(1, 0, 2)), Crowd.Person(5100) with { Manner = Manner.Loose }, "IdleBasket");
        (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
        var basket = ShopperWiring.Basket(figure);
        List<string> faults = [];
        foreach (var clip in clips)
        {
            for (var at = 0f; at < 1; at += 0.05f)
            {
                // It is in the hand from the moment it is lifted off the floor.
                if (clip == "GetBasket" && at < 0.5f) continue;
                basket.Active = true;
                figure.Animator.Play(clip, at);
                scene.Step(1 / 60f);
                // The tub, not the handle that rises to the hand.
                var box = Shape.Box(basket.ToWorld(new(0, Tub.Y / 2, 0)), Tub, basket.Rotation);
                var pose = figure.Rig.Pose;
                Vector3 At(int bone) => figure.Entity.ToWorld(pose[bone].Position);
                foreach (var side in Bone.Sides)
                {
                    if (Capsule(At(Bone.Thigh(side)), At(Bone.Shin(side)), Thigh).Overlaps(box))
                        faults.Add($"{clip} {at:0.00}: the basket in the {side} thigh");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    // A cage, a stage or a ride that holds the whole body with room round it was put round them on purpose.
    static bool Encloses(Bounds outer, Bounds body) => outer.Grown(-0.2f) is var room
        && room.Min.X < body.Min.X && room.Min.Z < body.Min.Z && room.Max.X > body.Max.X && room.Max.Z > body.Max.Z
        && outer.Max.Y > body.Max.Y;

    static Shape Capsule(Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        return Shape.Capsule((from + to) / 2, radius, axis.Length() + 2 * radius, Rotations.Between(Vector3.UnitY, Vector3.Normalize(axis)));
    }

    // Everyone the day places, and no passers-by to crowd the count.
    static AutoPlayer EveryonePlaced(int? day) => new Setup
    {
        Day = day,
        Prepare = game =>
        {
            game.BringEveryoneOut();
            game.EmptyTheStreets();
        },
    }.Start();
}
