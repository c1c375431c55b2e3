using Brellwick.World.Market;
using Brellwick.World.Films;

namespace Brellwick.Tests.World.Figures;

/// <summary>Fingers that close round what a hand holds, measured on the posed skeleton.</summary>
public sealed class GripTests
{
    // From a finger's or the thumb's line to its skin, as the hand is drawn.
    const float Finger = 0.009f, Thumb = 0.0105f;

    readonly Scene scene = new(Platform.InMemory());

    // The last rows lean the thumb up a drink's side, as she holds a can or a bottle.
    [Theory]
    [InlineData(0.005f, 200, 0)]
    [InlineData(0.013f, 200, 0)]
    [InlineData(0.028f, 120, 0)]
    [InlineData(0.04f, 90, 0)]
    [InlineData(0.03f, 120, 50)]
    [InlineData(0.04f, 90, 50)]
    public void Fingers_and_thumb_close_round_a_rod_from_either_side_touching_it_without_passing_into_it(float radius, float wrapsAtLeast, float lean)
    {
        var right = Bone.Index(Side.Right);
        var figure = Figure.Add(scene.Create("Durira", new Pose(1, 0, 2, yaw: 40)), Looks.Durira,
            states: new StateGraph(Posing.Still("Holding", Stance.Standing.Wrap(Side.Right, radius, 0.8f, lean: lean))));
        var (rig, scale) = (figure.Rig, figure.Rig.Skeleton.Scale);
        var thumb = Bone.Thumb(Side.Right);
        var thumbEnd = (Bone.Standard[Bone.Tip(thumb)] - Bone.Standard[thumb + 1]) * 1.05f * scale;
        var fingers = new[] { right, Bone.Fingers(Side.Right) }.Select(finger => new[]
        {
            rig.Attach("Knuckle", finger), rig.Attach("Middle", finger + 1), rig.Attach("Last", Bone.Tip(finger)),
            rig.Attach("End", Bone.Tip(finger), new Vector3(0, -0.019f, 0) * scale),
        }).ToArray();
        Entity[] thumbJoints = [rig.Attach("ThumbLast", Bone.Tip(thumb)), rig.Attach("ThumbEnd", Bone.Tip(thumb), thumbEnd)];
        var thumbRoot = rig.Attach("ThumbRoot", thumb);
        scene.Step(1 / 60f);

        // The rod runs along the grip's thumb side, a little nearer the palm than the grip's centre for a thick one.
        var grip = figure.RightHand;
        var along = Vector3.Transform(Vector3.UnitY, grip.Rotation);
        var axis = grip.Position - Vector3.Transform(Vector3.UnitX, grip.Rotation) * Stance.RodOffset(radius) * scale;
        Vector3 Across(Entity joint) => (joint.Position - axis) - Vector3.Dot(joint.Position - axis, along) * along;
        float Off(Entity joint) => Across(joint).Length() / scale - radius;

        foreach (var finger in fingers)
        {
            var swept = finger.Zip(finger.Skip(1), (from, to) => Angle(Across(from), Across(to))).Sum();
            Assert.True(swept >= wrapsAtLeast, $"{finger[0].Name} wraps {swept:F0}°");
            foreach (var joint in finger.Skip(1))
                Assert.InRange(Off(joint), Finger * 0.7f, radius >= 0.01f ? Finger * 1.6f : 0.03f);
        }

        foreach (var joint in thumbJoints) Assert.True(Off(joint) >= Thumb * 0.7f, $"{joint.Name} {Off(joint):F4}");
        Assert.InRange(Off(thumbJoints[0]), 0, Thumb * 1.6f);
        Assert.True(Angle(Across(fingers[0][0]), Across(thumbJoints[0])) > 110, "the thumb meets the fingers from the other side");
        // Leant, its end lies well up the rod from its root, slantwise rather than straight across.
        var climb = Vector3.Dot(thumbJoints[1].Position - thumbRoot.Position, along) / scale;
        if (lean > 0) Assert.True(climb > 0.012f, $"the thumb climbs {climb:F4}");
    }

    // A box in both hands is held from outside: a fingertip inside it has gone through its wall, or up through its floor.
    [Theory]
    [InlineData("PizzaGrande")]
    [InlineData(Tags.Caja)]
    public void No_finger_passes_into_a_box_that_she_carries_in_both_hands(string thing)
    {
        var player = new Setup().Start();
        var at = player.Scene.Create("Thing", player.master.Entity.Pose.Offset(0, 0, 1.3f));
        var box = thing == Tags.Caja
            ? at.AsPickUp(ToolProps.StockBox, new("Tools", "Pala"), Tags.Caja).Entity
            : player.Scene.Templates[thing].Make(at.Pose);
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var end = new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale;
        var tips = new[] { Side.Right, Side.Left }
            .SelectMany(side => new[] { Bone.Index(side), Bone.Fingers(side), Bone.Thumb(side) })
            .SelectMany(digit => new[] { rig.Attach($"Last{digit}", Bone.Tip(digit)), rig.Attach($"End{digit}", Bone.Tip(digit), end) })
            .ToArray();
        box.Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        // Her skin lies a finger's thickness round the joints, and may press a little into card.
        var bounds = box.Get<ModelView>().Model.Bounds;
        foreach (var tip in tips)
        {
            var local = box.ToLocal(tip.Position);
            var outside = Vector3.Max(Vector3.Max(bounds.Min - local, local - bounds.Max), Vector3.Zero).Length();
            Assert.True(outside >= Finger * 0.5f, $"{tip.Name} {outside:F4} outside, at {local}");
        }
    }

    // A football cupped on her palm: a fingertip or the thumb nearer its centre than its skin has gone into it.
    [Fact]
    public void No_finger_or_thumb_passes_into_the_football_in_her_hand()
    {
        var player = new Setup().Start();
        var ball = player.Scene.All<ObjetoScript>().First(thing => thing.Entity.Name == "Football");
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var end = new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale;
        var tips = new[] { Bone.Index(Side.Right), Bone.Fingers(Side.Right), Bone.Thumb(Side.Right) }
            .SelectMany(digit => new[] { rig.Attach($"Last{digit}", Bone.Tip(digit)), rig.Attach($"End{digit}", Bone.Tip(digit), end) })
            .ToArray();
        ball.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        var bounds = ball.Entity.Get<ModelView>().Model.Bounds;
        foreach (var tip in tips)
        {
            var outside = Vector3.Distance(ball.Entity.ToLocal(tip.Position), bounds.Centre) - (bounds.Max.X - bounds.Centre.X);
            Assert.True(outside >= Finger * 0.4f, $"{tip.Name} {outside:F4} outside");
        }
    }

    // A can, a small and a large bottle and a tumbler, each round its own axis: fingers closed for a thinner one pass into the can.
    // The last check is where her thumb lies as she sees it.
    [Theory]
    [InlineData("Refresco1")]
    [InlineData("CervezaP")]
    [InlineData("CervezaG")]
    [InlineData("Whisky")]
    public void No_finger_or_thumb_passes_into_a_drink_in_her_hand(string drink)
    {
        var player = new Setup().Start();
        var thing = player.Scene.Templates[drink].Make(player.master.Entity.Pose.Offset(0, 0, 1.3f));
        var rig = player.master.cuerpoAnim.Entity.Get<Figure>().Rig;
        var end = new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale;
        var thumb = Bone.Thumb(Side.Right);
        var joints = new[] { Bone.Index(Side.Right), Bone.Fingers(Side.Right) }
            .SelectMany(finger => new[] { rig.Attach($"Middle{finger}", finger + 1), rig.Attach($"Last{finger}", Bone.Tip(finger)),
                rig.Attach($"End{finger}", Bone.Tip(finger), end) })
            .Append(rig.Attach("ThumbMiddle", thumb + 1)).Append(rig.Attach("ThumbLast", Bone.Tip(thumb)))
            .ToArray();
        thing.Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);

        // The hand is turned a little off the drink's axis, so the skin may touch a few millimetres short of a full finger.
        var bounds = thing.Get<ModelView>().Model.Bounds;
        foreach (var joint in joints)
        {
            var local = thing.ToLocal(joint.Position) - bounds.Centre;
            var outside = new Vector2(local.X, local.Z).Length() - bounds.Max.X;
            Assert.True(outside >= Finger * 0.4f, $"{drink}: {joint.Name} {outside:F4} outside");
        }

        // Her fingers wrap its near side and her thumb its far side, behind the drink as she sees it: a thumb beside it stands off
        // past its edge, a fist beside the glass rather than round it.
        var eye = thing.ToLocal(player.game.master.MainCam.Position) - bounds.Centre;
        var toEye = Vector2.Normalize(new Vector2(eye.X, eye.Z));
        Vector2 Across(Entity joint)
        {
            var local = thing.ToLocal(joint.Position) - bounds.Centre;
            return new(local.X, local.Z);
        }

        // Curled round it, each fingertip rests on the glass and round past its outline by more than its own thickness: one more
        // than about a centimetre off the glass, or nearer the outline, shows as a straight finger standing past its edge.
        var tips = joints.Where(joint => joint.Name.StartsWith("End"))
            .Select(tip => (tip.Name, Off: Across(tip).Length() - bounds.Max.X - Finger, Toward: Vector2.Dot(Across(tip), toEye))).ToArray();
        Assert.True(tips.All(tip => tip.Off <= 0.01f && tip.Toward <= -Finger * 1.6f),
            $"{drink}: " + string.Join(", ", tips.Select(tip => $"{tip.Name} {tip.Off:F4} off the glass, {tip.Toward:F4} toward her")));

        var at = Across(joints[^1]);
        var aside = MathF.Abs(at.X * toEye.Y - at.Y * toEye.X);
        // Its joint may come out to the outline, showing a little of the thumb's edge there, but no further.
        Assert.True(Vector2.Dot(at, toEye) <= -Thumb && aside <= bounds.Max.X + Thumb * 0.7f,
            $"{drink}: the thumb's end is {Vector2.Dot(at, toEye):F4} toward her and {aside:F4} aside of a drink {bounds.Max.X:F4} in radius");
    }

    [Fact]
    public void A_placard_held_up_stays_clear_of_the_head_through_its_sway()
    {
        // The pole runs along the grip, up into the middle of the card, which fills the top of the placard's bounds.
        const float CardHeight = 0.48f, HeadRadius = 0.1f, Gap = 0.02f;
        var placard = StreetShows.Placards[0].Model.Bounds;
        var pole = new Vector3((placard.Min.X + placard.Max.X) / 2, 0, 0);
        var clip = (PoseClip)FigureStates.People.Clips.Single(clip => clip.Name == "ProtestSign");
        var faults = new List<string>();
        foreach (var look in new[] { Looks.Landlord, Looks.Maria with { Weight = -0.9f }, Crowd.Person(40, Sex.Male, Age.Young) })
        {
            var figure = Figure.Add(scene.Create("Protester"), look, states: new StateGraph(clip));
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            for (var at = 0f; at < 1; at += 0.05f)
            {
                figure.Animator.Play(clip.Name, at);
                scene.Step(1 / 60f);
                var head = figure.RightHand.ToLocal(figure.Head.Position) / figure.Rig.Skeleton.Scale - pole;
                var (fromPole, underCard) = (new Vector2(head.X, head.Z).Length(), placard.Max.Y - CardHeight - head.Y);
                if (fromPole < HeadRadius + Gap || underCard < HeadRadius + Gap && MathF.Abs(head.X) < placard.Max.X - pole.X + HeadRadius)
                    faults.Add($"{Describe(look)} at {at:0.00}: the head {fromPole * 100:0.0} cm from the pole, {underCard * 100:0.0} cm under the card");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_protest_banner_is_held_at_both_poles_through_the_holders_sway()
    {
        var player = new Setup().Start();
        var protest = player.game.cast.Protesta;
        protest.Active = true;
        var banner = protest.Find("Banner");
        var faults = new List<string>();
        foreach (var (name, pole) in new[] { ("BannerLeft", -1), ("BannerRight", 1) })
        {
            var figure = protest.Find(name).Get<Figure>();
            for (var step = 0; step < 60; step++)
            {
                player.Scene.Step(1 / 20f);
                foreach (var hand in new[] { figure.RightHand, figure.LeftHand })
                {
                    var grip = banner.ToLocal(hand.Position);
                    var fromAxis = new Vector2(grip.X - pole * StreetShows.BannerPoles, grip.Z).Length();
                    if (fromAxis > 0.02f)
                        faults.Add($"{name} {hand.Name} at {step / 20f:0.00} s: the grip {fromAxis * 100:0.0} cm off the pole, at {grip:F3}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));
    }

    [Fact]
    public void The_old_drinker_closes_his_fingers_on_the_bottle_in_every_stage_without_passing_into_it()
    {
        // Measured from the bottle's own axis, as it is drawn in his hand.
        var radius = Belongings.BottleRadius;
        var axis = new Vector3(-Stance.RodOffset(radius), 0, 0);
        var faults = new List<string>();
        foreach (var clip in OpeningRoles.Older.Clips.Where(clip => clip.Name.StartsWith("Listen") || clip.Name.StartsWith("Speak")))
        {
            var figure = Figure.Add(scene.Create("Drinker"), Looks.Landlord, states: OpeningRoles.Older);
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            figure.Animator.Play(clip.Name, 0);
            var rig = figure.Rig;
            var joints = new[] { Bone.Index(Side.Right), Bone.Fingers(Side.Right) }.SelectMany(finger => new[]
            {
                rig.Attach("Middle", finger + 1), rig.Attach("Last", Bone.Tip(finger)),
                rig.Attach("End", Bone.Tip(finger), new Vector3(0, -0.019f, 0) * rig.Skeleton.Scale),
            }).ToArray();
            scene.Step(1 / 60f);
            foreach (var joint in joints)
            {
                var local = figure.RightHand.ToLocal(joint.Position) - axis;
                var off = new Vector2(local.X, local.Z).Length() - radius;
                if (off is < Finger * 0.7f or > Finger * 1.6f) faults.Add($"{clip.Name} {joint.Name}: {off * 100:0.0} cm off the glass");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static string Describe(Look look) => $"{look.Sex} {look.Weight:0.0}/{look.Muscle:0.0}";

    static float Angle(Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(from), Vector3.Normalize(to)), -1, 1)) * 180 / MathF.PI;
}
