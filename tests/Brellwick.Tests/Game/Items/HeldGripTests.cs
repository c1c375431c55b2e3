using Brellwick.World.Condominium;
using Brellwick.World.Market;

namespace Brellwick.Tests.Game.Items;

/// <summary>A tool's handle in her hand, measured on her posed skeleton as she holds it in play.</summary>
public sealed class HeldGripTests
{
    // From a finger's line to its skin, as the hand is drawn.
    const float Finger = 0.009f;

    public static TheoryData<string, float, float, float> Handles => new()
    {
        // The tag, the handle's radius, the height of the point it is held by, and how far round it a finger must reach: fingers of
        // one length go less far round a fat roll.
        { Tags.Palanca, 0.012f, EscapeTools.CrowbarGrip.Y, 110 },
        { Tags.Pala, 0.016f, 0.42f, 110 },
        // The valve's wheel, by the side of its rim, which runs upright there.
        { Tags.Valvula, EscapeTools.RimRadius, EscapeTools.WheelGrip.Y, 110 },
        { "Poster", 0.032f, 0.06f, 70 },
    };

    [Theory]
    [MemberData(nameof(Handles))]
    public void A_handle_passes_through_the_closed_fist_with_the_fingers_round_it_and_none_inside_it(string tag, float radius, float height, float wrapsAtLeast)
    {
        var player = Paddock.Start();
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var fingers = new[] { Bone.Index(Side.Right), Bone.Fingers(Side.Right) }.Select(finger => new[]
            { rig.Attach("Knuckle", finger), rig.Attach("Middle", finger + 1), rig.Attach("Last", Bone.Tip(finger)) }).ToArray();
        var handle = new Prop(s => s.Cylinder(Surfaces.Steel, default, radius, 0.5f));
        var tool = tag == "Poster"
            ? player.Put(0).AsPickUp(handle, new("Tools", "Pala"), Tags.Palo, grip: new(0, height, 0), held: HandPoses.RolledPoster)
            : player.Put(0).AsPickUp(handle, new("Tools", "Pala"), tag, grip: new(0, height, 0));
        tool.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        var along = Vector3.Transform(Vector3.UnitY, tool.Entity.Rotation);
        var axis = tool.Entity.Position + along * height;
        Vector3 Across(Entity joint) => joint.Position - axis - Vector3.Dot(joint.Position - axis, along) * along;
        foreach (var finger in fingers)
        {
            foreach (var joint in finger)
                Assert.True(Across(joint).Length() - radius is > Finger * 0.7f and < Finger * 3, $"{tag}: {joint.Name} {Across(joint).Length() - radius:F4}");
            var swept = finger.Zip(finger.Skip(1), (from, to) => Angle(Across(from), Across(to))).Sum();
            Assert.True(swept >= wrapsAtLeast, $"{tag}: a finger wraps {swept:F0}°");
        }
    }

    [Theory]
    [InlineData(Tags.Palanca, 0.012f, 0.17f)]
    [InlineData(Tags.Pala, 0.016f, 0.42f)]
    [InlineData(Tags.Alicate, 0.012f, 0.06f)]
    public void From_her_eye_a_fist_on_a_handle_shows_its_back_with_the_fingers_round_the_far_side(string tag, float radius, float height)
    {
        var player = Paddock.Start();
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var (knuckle, middle) = (rig.Attach("Knuckle", Bone.Fingers(Side.Right)), rig.Attach("Middle", Bone.Fingers(Side.Right) + 1));
        var tool = player.Put(0).AsPickUp(new Prop(s => s.Cylinder(Surfaces.Steel, default, radius, 0.5f)), new("Tools", "Pala"), tag,
            grip: new(0, height, 0));
        tool.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        var along = Vector3.Transform(Vector3.UnitY, tool.Entity.Rotation);
        var axis = tool.Entity.Position + along * height;
        Vector3 Across(Vector3 at) => at - axis - Vector3.Dot(at - axis, along) * along;
        var toEye = Vector3.Normalize(Across(player.Scene.Graphics.Camera!.Entity.Position));
        // The knuckles stand past the handle's far side and the fingers go round it from there, rather than lying as straight bars
        // across its near side with the inside of the hand behind them.
        var (knuckles, fingers) = (Vector3.Dot(Across(knuckle.Position), toEye), Vector3.Dot(Across(middle.Position), toEye));
        Assert.True(knuckles < -(radius + Finger), $"{tag}: the knuckles are {-knuckles:F3} behind the handle's axis");
        Assert.True(fingers < Finger / 2, $"{tag}: the fingers cross {fingers:F3} in front of the handle's axis");
    }

    public static TheoryData<string> OneHandle => [Tags.Escoba, "Mop", "RubbishBag", Tags.Rifle];

    [Theory]
    [MemberData(nameof(OneHandle))]
    public void Two_fists_on_one_handle_stand_a_fist_apart(string held)
    {
        var pose = held switch { "Mop" => HandPoses.Mop, "RubbishBag" => HandPoses.RubbishBag, _ => HandPoses.ByTag[held] };
        var player = Paddock.Start();
        var figure = player.master.cuerpoAnim.Entity.Get<Figure>();
        var handle = new Prop(s => s.Cylinder(Surfaces.Steel, default, 0.013f, 1.2f));
        var tool = player.Put(0).AsPickUp(handle, new("Tools", "Pala"), held == "Mop" ? Tags.Escoba : Tags.ObjetoGrande, held: pose);
        tool.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        // From the middle of one grip to the other, past the breadth of a fist.
        Assert.True(figure.RightHand.DistanceTo(figure.LeftHand) > 0.09f, $"{held}: {figure.RightHand.DistanceTo(figure.LeftHand):F3}");
    }

    [Fact]
    public void A_plate_is_held_by_its_rim_with_the_thumb_over_it_and_the_fingers_under_it()
    {
        // A dinner plate: a flat well, and a rim that rises to its edge over an underside that rises from its foot.
        const float Rim = 0.108f;
        static float Top(float r) => 0.009f + 0.012f * Math.Clamp((r - 0.07f) / 0.036f, 0, 1);
        static float Under(float r) => 0.018f * Math.Clamp((r - 0.05f) / 0.058f, 0, 1);
        var player = Paddock.Start();
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var end = new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale;
        var thumb = rig.Attach("Thumb", Bone.Tip(Bone.Thumb(Side.Right)), end);
        var finger = rig.Attach("Finger", Bone.Tip(Bone.Fingers(Side.Right)), end);
        var plate = player.Put(0).AsPickUp(new Prop(s => s.Lathe(Surfaces.Plastic, default, 16, 0.05f, 0, Rim, 0.018f, 0.106f, 0.021f, 0.07f, 0.009f, 0, 0.009f)), new("Tools", "Pala"),
            Tags.Plato);
        plate.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        Vector3 OnPlate(Entity joint) =>
            Vector3.Transform(joint.Position - plate.Entity.Position, Quaternion.Conjugate(plate.Entity.Rotation));
        var (over, under) = (OnPlate(thumb), OnPlate(finger));
        // Both inside the rim as seen from above, one on each face.
        var (overR, underR) = (new Vector2(over.X, over.Z).Length(), new Vector2(under.X, under.Z).Length());
        Assert.True(overR < Rim && over.Y > Top(overR), $"The thumb is at {over}");
        Assert.True(underR < Rim && under.Y < Under(underR), $"The fingers end at {under}");
    }

    [Fact]
    public void The_index_lies_on_the_sprayer_s_trigger_and_the_other_fingers_round_its_neck()
    {
        var player = Paddock.Start();
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var end = new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale;
        var index = rig.Attach("Index", Bone.Tip(Bone.Index(Side.Right)), end);
        var finger = rig.Attach("Finger", Bone.Tip(Bone.Fingers(Side.Right)), end);
        var spray = player.Put(0).AsPickUp(ToolProps.GlassSpray, new("Tools", "Pala"), Tags.ProductoBotella, held: HandPoses.Sprayer);
        spray.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        Vector3 OnSpray(Entity joint) =>
            Vector3.Transform(joint.Position - spray.Entity.Position, Quaternion.Conjugate(spray.Entity.Rotation));
        var (top, tip) = ToolProps.SprayTrigger;
        var along = Vector3.Normalize(tip - top);
        var onIndex = OnSpray(index);
        var nearest = top + along * Math.Clamp(Vector3.Dot(onIndex - top, along), 0, Vector3.Distance(top, tip));
        Assert.True(Vector3.Distance(onIndex, nearest) < 0.02f, $"The index ends {Vector3.Distance(onIndex, nearest):F3} from the trigger, at {onIndex}");
        // The other fingers close below the head, which the trigger hangs from.
        Assert.True(OnSpray(finger).Y < top.Y, $"The fingers end at {OnSpray(finger)}");
    }

    static float Angle(Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(from), Vector3.Normalize(to)), -1, 1)) * 180 / MathF.PI;
}
