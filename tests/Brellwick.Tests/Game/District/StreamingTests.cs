/*
 * Checks what is switched on or off by where she is and where she looks: district groups,
 * scheduled figures and small lamps. Groups and lamps are added in Build, while the scene is being
 * set up, and each test gives the scene time to react before it reads a flag.
 */
namespace Brellwick.Tests.Game.District;

public sealed class StreamingTests
{
    static readonly Vector3 Start = Map.BusPoint.Position;

    [Fact]
    public void A_group_exists_only_while_she_is_near_and_in_the_city()
    {
        Entity near = null!, far = null!, home = null!;
        var player = new Setup
        {
            Build = scene =>
            {
                var streaming = scene.The<Streaming>();
                (near, far) = (streaming.Near("Near", Start, 10), streaming.Near("Far", Start + new Vector3(20, 0, 0), 10));
                home = streaming.Apartment.Entity.Child("Furniture");
            },
        }.Start();
        var streaming = near.Scene.The<Streaming>();
        (bool, bool, bool) Shown()
        {
            player.Wait(1.1f);
            return (near.ActiveInScene, far.ActiveInScene, home.ActiveInScene);
        }

        Assert.Equal((true, false, false), Shown());
        // At 15 along X she is 15 from the near group and 5 from the far one, so with a radius of
        // 10 the two swap.
        player.WalkTo(Start + new Vector3(15, 0, 0));
        Assert.Equal((false, true, false), Shown());
        near.Scene.The<MasterPlayer>().dondeEsta = MasterPlayer.Apartment;
        Assert.Equal((false, false, true), Shown());
        // This overrides both distance and place, since dondeEsta still says Apartment.
        streaming.WholeDistrict = true;
        Assert.Equal((true, true, true), Shown());
    }

    [Fact]
    public void Someone_whose_time_is_up_goes_only_when_she_looks_away()
    {
        var player = new Setup().Start();
        var figure = player.Scene.Create("Figure", Map.BusPoint.Offset(0, 0, 5));
        figure.Add(new VisibleScript()).Programar(1);
        player.Wait(3);
        // The second is long over, but she still faces the figure 5 ahead.
        Assert.True(figure.Active);
        player.LookAt(Map.BusPoint.Offset(0, 1.6f, -5).Position);
        player.Wait(0.2f);
        Assert.False(figure.Active);
    }

    /// <summary>
    /// The first lamp is about 38 metres off in a straight line yet burns, because height is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(24, 30, true)]
    [InlineData(26, 0, false)]
    public void A_small_lamp_burns_within_25_metres_on_the_plan(float away, float above, bool burns)
    {
        var lamp = new Light();
        var player = new Setup
        {
            Build = scene =>
                scene.Root.Child("Lamp", Start + new Vector3(away, above, 0)).Add(lamp).Entity.Add(new ImportanciaLuzScript { luz = lamp }),
        }.Start();
        player.Wait(3);
        Assert.Equal(burns, lamp.Enabled);
    }
}
