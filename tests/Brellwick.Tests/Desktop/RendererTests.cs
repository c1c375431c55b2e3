/*
 * Checks the renderer by photographing small scenes offscreen and reading pixels, or by drawing a
 * frame and reading the counts in LastLoad. Each test gets its own renderer and scene, with a
 * camera that looks along positive Z, and most place their walls by left, right and depth with
 * Wall and Show. A wall is one quad, so triangle counts go up in twos. Where art is made in the
 * background, tests draw again and again until it has come. The two poses at the end serve figures
 * with a single bone.
 */
using System.Diagnostics;
using Brellwick.Desktop;
using Brellwick.Tools.Shots;
using SkiaSharp;

namespace Brellwick.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pixel coordinates in the tests assume this size, with the middle of the view at 160, 90.
    /// </summary>
    const int Width = 320, Height = 180;

    readonly OffscreenRenderer renderer = new();
    readonly Scene scene = new(Platform.InMemory());

    /// <summary>
    /// Black ambient light leaves lamps, glow and unlit materials as the only sources of
    /// brightness, and without a vignette the edges are not darkened, so colour thresholds hold
    /// across the picture.
    /// </summary>
    public RendererTests()
    {
        scene.Platform.Window.Size = new(Width, Height);
        scene.Graphics.Atmosphere.Ambient = Colour.Black;
        scene.Graphics.Effects.Vignette = 0;
        scene.Create("Camera").Add(new Camera());
    }

    public void Dispose() => renderer.Dispose();

    [Fact]
    public void A_frame_shows_a_lit_texture_the_right_way_up_under_the_interface()
    {
        // Red is upper left, green upper right and blue the whole lower half, so a picture that is
        // mirrored or upside down fails at one of the three points read below.
        var quarters = Texture.FromFormula(64, 64, (u, v) => v > 0.5f ? 0x0000FFu : u < 0.5f ? 0xFF0000u : 0x00FF00u);
        Show(Wall(-2, 2, depth: 3, new Material(quarters)));
        scene.Create("Lamp").Add(new Light { Range = 12 });
        scene.Graphics.Overlay = list => list.Fill(new Rect(0, 0, 20, 20), Colour.White);

        using var picture = renderer.Photograph(scene);

        Assert.True(picture.GetPixel(130, 60) is { Red: > 180, Green: < 40, Blue: < 40 });
        Assert.True(picture.GetPixel(190, 60) is { Red: < 40, Green: > 180, Blue: < 40 });
        Assert.True(picture.GetPixel(160, 120) is { Red: < 40, Green: < 40, Blue: > 180 });
        Assert.Equal(SKColors.White, picture.GetPixel(10, 10));
    }

    /// <summary>
    /// The lamp stands half a unit to either side of the room's edge. Without Spills it lights only
    /// the side it is on; with it, a lamp outside lights both.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false, true, false)]
    [InlineData(0.5f, false, false, true)]
    [InlineData(0.5f, true, true, true)]
    public void A_lamp_lights_only_its_own_side_of_a_rooms_edge(float lampX, bool spills, bool inside, bool outside)
    {
        // The room ends at x = 0, which falls on column 160, so columns 150 and 170 show the same
        // wall just inside and just outside it.
        Show(Wall(-2, 2, depth: 3), new Room(new Bounds(new(-5), new(0, 5, 5))));
        scene.Root.Child("Lamp", new(lampX, 0, 1)).Add(new Light { Spills = spills });

        using var picture = renderer.Photograph(scene);

        Assert.Equal((inside, outside), (picture.GetPixel(150, 90).Red > 128, picture.GetPixel(170, 90).Red > 128));
    }

    /// <summary>
    /// There is no lamp, so the wall shows ambient light alone. With Indoors null the room takes
    /// the ordinary ambient light; with black it goes dark while the wall outside stays white.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void The_light_kept_for_rooms_lights_only_inside_them(bool dimIndoors, bool inside, bool outside)
    {
        Show(Wall(-2, 2, depth: 3), new Room(new Bounds(new(-5), new(0, 5, 5))));
        (scene.Graphics.Atmosphere.Ambient, scene.Graphics.Atmosphere.Indoors) = (Colour.White, dimIndoors ? Colour.Black : null);

        using var picture = renderer.Photograph(scene);

        Assert.Equal((inside, outside), (picture.GetPixel(150, 90).Red > 128, picture.GetPixel(170, 90).Red > 128));
    }

    /// <summary>
    /// The gap is half the opening's width. At 0.1 the sightlines through the opening at depth 3
    /// spread to about 0.27 either side at depth 8, where they meet a figure 0.3 wide either side;
    /// at 0 the walls touch and hide it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, true)]
    public void A_figure_behind_a_wall_is_posed_only_if_a_gap_shows_it(float gap, bool posed)
    {
        Show(Wall(-9, -gap, depth: 3));
        Show(Wall(gap, 9, depth: 3));
        var (body, pose) = (Wall(-0.3f, 0.3f, depth: 0).Mesh, new WatchedPose());
        var skinned = new Mesh(body.Vertices, body.Indices, [.. body.Vertices.Select(_ => SkinWeight.Rigid(0))]);
        scene.Root.Child("Figure", new(0, -1, 8)).Add(new SkinnedView { Model = new(skinned, new Material()), Pose = pose });

        renderer.Draw(scene);

        // Whether the renderer asked for bone matrices tells if it did the work of posing, which a
        // picture of the wall could not show.
        Assert.Equal(posed, pose.WasAsked);
    }

    [Fact]
    public void A_see_through_figure_hides_its_own_far_side()
    {
        // One body, its near side red and its far side green, the far side drawn last as the inside of a sleeve would be.
        var halves = Texture.FromFormula(8, 8, (u, _) => u < 0.5f ? 0xFF0000u : 0x00FF00u);
        // Corners 0 to 3 make the near quad, in the red half of the texture, and 4 to 7 the far
        // one, in the green half. The indices below put the far quad last, so without hiding it
        // would blend over the near one.
        Vertex[] corners = [.. new[] { (Depth: 3f, U: 0.25f), (Depth: 4f, U: 0.75f) }.SelectMany(side =>
            new Vector2[] { new(-1, 1), new(1, 1), new(1, -1), new(-1, -1) }
                .Select(corner => new Vertex(new(corner, side.Depth), -Vector3.UnitZ, new(side.U, 0.5f), Colour.White)))];
        var body = new Mesh(corners, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], [.. corners.Select(_ => SkinWeight.Rigid(0))]);
        scene.Root.Child("Ghost").Add(new SkinnedView
        {
            Model = new(body, new Material(halves) { Unlit = true }),
            Pose = new WatchedPose(),
            Tint = Colour.White.WithAlpha(0.6f),
        });

        using var picture = renderer.Photograph(scene);

        // Enough red shows that the near side is still drawn, and almost no green that nothing of
        // the far side was blended in.
        Assert.True(picture.GetPixel(160, 90) is { Red: > 80, Green: < 30 }, picture.GetPixel(160, 90).ToString());
    }

    [Fact]
    public void Distant_scenery_keeps_its_colours_in_a_single_draw()
    {
        // Glow makes the signs visible, since the scene has no lamp and its ambient light is
        // black.
        static Material Sign(Colour colour) => new(Texture.FromFormula(8, 8, (_, _) => colour)) { Glow = 1 };
        var signs = new Model(Wall(1, 4, depth: 15, Sign(0xFF0000)), Wall(4, 7, depth: 15, Sign(0x00FF00)));
        scene.Create("Signs").Add(new SceneryView { Scenery = new(signs) });

        using var picture = renderer.Photograph(scene);

        // Two materials with textures of their own must come out in one draw, and the columns
        // below, either side of where the signs meet, show that each kept its colour.
        Assert.Equal(1, renderer.Renderer.LastLoad.Draws);
        Assert.True(picture.GetPixel(185, 90) is { Red: > 180, Green: < 40 });
        Assert.True(picture.GetPixel(215, 90) is { Red: < 40, Green: > 180 });
    }

    [Fact]
    public void Walls_of_one_material_drawn_together_are_each_lit_by_their_own_lamp()
    {
        var plaster = new Material();
        // Both walls go into one model with one material so that they can be drawn together. Each
        // lamp is 1 away from its own wall but over 5 from the nearest edge of the other, beyond
        // its range of 3, so a wall is lit only if its own lamp is applied to it.
        scene.Create("Walls").Add(new SceneryView { Scenery = new(new Model(Wall(-8, -1, 10, plaster), Wall(1, 8, 10, plaster))) });
        foreach (var x in (ReadOnlySpan<float>)[-4, 4]) scene.Root.Child("Lamp", new(x, 0, 9)).Add(new Light { Range = 3 });

        using var picture = renderer.Photograph(scene);

        Assert.True(picture.GetPixel(98, 90).Red > 100 && picture.GetPixel(222, 90).Red > 100);
    }

    /// <summary>
    /// The walls lie at depths 3, 3.2 and 3.5, with the other material in the middle. Opaque ones
    /// can be reordered, so the two alike share a call. Transparent ones must keep their order,
    /// which splits them into three, unless they are decals.
    /// </summary>
    [Theory]
    [InlineData(Blend.Opaque, false, 2)]
    [InlineData(Blend.Transparent, false, 3)]
    [InlineData(Blend.Transparent, true, 2)]
    public void Surfaces_of_one_material_apart_in_the_view_share_a_call_unless_that_would_change_what_lies_over_what(
        Blend blend, bool decal, int calls)
    {
        // Two cells' worth of one material, with another between them in the order of drawing.
        var first = new Material { Blend = blend, Decal = decal };
        var second = first with { Tint = 0xFF0000 };
        scene.Create("Apart").Add(new SceneryView { Scenery = new(new Model(Wall(-3, -1, 3, first), Wall(1, 3, 3.5f, first))) });
        Show(Wall(-0.5f, 0.5f, 3.2f, second));

        renderer.Draw(scene, patiently: true);

        Assert.Equal(calls, renderer.Renderer.LastLoad.Calls);
    }

    /// <summary>
    /// The board and the speck have two triangles each. At 40 away the speck is 1/4000 of its
    /// distance across and is left out, which leaves 2; glow or a skinned view keeps it, and so
    /// does standing 1 away.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 4)]
    [InlineData(40, 0, false, 2)]
    [InlineData(40, 1, false, 4)]
    [InlineData(40, 0, true, 4)]
    public void A_prop_seen_from_afar_leaves_out_pieces_too_small_to_see_unless_they_shine_or_belong_to_someone(
        float distance, float glow, bool skinned, int triangles)
    {
        var (board, speck) = (Square(4, new Material()), Square(0.01f, new Material { Glow = glow }));
        var sign = scene.Root.Child("Sign", new(0, 0, distance));
        if (!skinned) sign.Add(new ModelView { Model = new(board, speck) });
        else sign.Add(new SkinnedView { Model = new(Skinned(board), Skinned(speck)), Pose = new WatchedPose() });

        renderer.Draw(scene, patiently: true);

        Assert.Equal(triangles, renderer.Renderer.LastLoad.Triangles);
    }

    [Fact]
    public void A_photograph_is_taken_once_its_art_has_come()
    {
        // Someone who is made in the background, with a stand-in, as people are.
        var (body, red) = (Wall(-2, 2, depth: 0).Mesh, new Material(Texture.FromFormula(512, 512, (_, _) => 0xFF0000)) { Unlit = true });
        var skinned = new Mesh(body.Vertices, body.Indices, [.. body.Vertices.Select(_ => SkinWeight.Rigid(0))]);
        var model = new Model(skinned, red) { Distant = new Model(skinned, red) };
        scene.Root.Child("Figure", new(0, 0, 3)).Add(new SkinnedView { Model = model, Pose = new WatchedPose() });
        var picture = scene.Create("Photographer").Add(new CameraFeed { Picture = new(64, 36, _ => { }), FieldOfView = 60 }).Picture;

        // The background is slow on a busy machine, so it is given time rather than a count of frames.
        for (var clock = Stopwatch.StartNew(); picture.Version == 0 && clock.Elapsed < TimeSpan.FromSeconds(30);) renderer.Draw(scene);
        // One more frame after the picture has come: a feed that took it again would raise the
        // version to 2.
        renderer.Draw(scene);

        var pixels = new byte[64 * 36 * 4];
        picture.PaintInto(pixels);
        Assert.Equal(1, picture.Version);
        // Four bytes a pixel, so the centre of the 64 by 36 picture, row 18 and column 32, starts
        // at byte 4736. The list pattern below reads red, green and blue.
        var centre = pixels.AsSpan((18 * 64 + 32) * 4, 3);
        Assert.True(centre is [> 180, < 40, < 40], string.Join(",", centre.ToArray()));
    }

    /// <summary>
    /// The board stands 20 away, past the 12 at which its distant model takes over. Narrowing the
    /// view from 60 degrees to 5 magnifies it about 13 times, as if it were 1.5 away, so the full
    /// red model must be drawn.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(5, true)]
    public void A_narrow_view_draws_what_it_brings_near_in_full_rather_than_its_distant_stand_in(float fieldOfView, bool full)
    {
        static Material Flat(Colour colour) => new(Texture.FromFormula(8, 8, (_, _) => colour)) { Unlit = true };
        var board = Wall(-1, 1, depth: 0);
        var model = new Model(board with { Material = Flat(0xFF0000) })
        {
            Distant = new Model(board with { Material = Flat(0x00FF00) }),
            DistantFrom = 12,
        };
        scene.Root.Child("Board", new(0, 0, 20)).Add(new ModelView { Model = model });
        scene.Graphics.Camera!.FieldOfView = fieldOfView;

        using var picture = renderer.Photograph(scene);

        Assert.Equal(full, picture.GetPixel(160, 90).Red > 180);
    }

    [Fact]
    public void A_close_up_let_go_while_nobody_is_near_comes_back_with_its_stand_in_shown_meanwhile()
    {
        // Red close up and green as the stand-in, made in the background as people are.
        static Material Unlit(uint colour) => new(Texture.FromFormula(64, 64, (_, _) => colour)) { Unlit = true };
        var body = Skinned(Wall(-2, 2, depth: 0)).Mesh;
        var figure = scene.Root.Child("Figure", new(0, 0, 3));
        figure.Add(new SkinnedView { Model = new(body, Unlit(0xFF0000)) { Distant = new(body, Unlit(0x00FF00)) }, Pose = new WatchedPose() });
        SKColor Centre()
        {
            using var picture = renderer.Photograph(scene, patiently: false);
            return picture.GetPixel(Width / 2, Height / 2);
        }
        bool CloseUpComes(Func<SKColor, bool> meanwhile)
        {
            // However long the background takes on a busy machine.
            var start = Stopwatch.GetTimestamp();
            for (var frame = 0; Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(30); frame++)
            {
                var centre = Centre();
                if (centre is { Red: > 180, Green: < 40 }) return true;
                Assert.True(meanwhile(centre), $"{centre} in frame {frame}");
            }
            return false;
        }

        // Seen from afar first, as people are, so that the stand-in is made before the close-up: one met close up at once has no
        // stand-in yet, and is left out of the picture for the moment it takes, as on a first meeting.
        figure.Position = new(0, 0, 20);
        for (var clock = Stopwatch.StartNew(); Centre() is not { Red: < 40, Green: > 180 };)
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The stand-in never came");
        figure.Position = new(0, 0, 3);
        Assert.True(CloseUpComes(_ => true));
        var held = renderer.Renderer.Uploaded.Bodies;
        figure.Active = false;
        for (var frame = 0; frame < 1100; frame++) renderer.Draw(scene);
        // Proves that a body was really let go. Otherwise the close-up could still be there, and
        // the last check would pass on its first frame without testing the return.
        Assert.True(renderer.Renderer.Uploaded.Bodies < held);
        figure.Active = true;

        Assert.True(CloseUpComes(centre => centre is { Red: < 40, Green: > 180 }));
    }

    /// <summary>
    /// Ahead of the camera is one wall, 2 triangles, and behind it are two, 4 triangles, which only
    /// the backward-looking feed sees. A count of 4 would mean that the feed's view had been drawn
    /// in place of the camera's.
    /// </summary>
    [Fact]
    public void Frames_drawn_as_the_window_draws_them_show_their_own_camera_whatever_a_feed_sees_in_between()
    {
        Show(Wall(-2, 2, depth: 3));
        // These walls are seen from the back, so they must be two-sided to be drawn for the feed
        // at all.
        foreach (var left in new[] { -4f, 1 }) Show(Wall(left, left + 2, depth: -3, new Material { TwoSided = true }));
        var feed = scene.Create("Feed");
        feed.LookAt(new(0, 0, -1));
        feed.Add(new CameraFeed { Picture = new(64, 36, _ => { }), FieldOfView = 90, Live = true });

        renderer.DrawNext(scene);
        renderer.DrawNext(scene);

        Assert.Equal(2, renderer.Renderer.LastLoad.Triangles);
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void A_wall_turned_away_is_sent_to_the_driver_only_if_both_its_faces_show(bool turned, bool twoSided, int triangles)
    {
        var wall = Wall(-2, 2, depth: 3, new Material { TwoSided = twoSided });
        // Reversing the indices reverses the winding of both triangles, which turns the wall's
        // face away while its corners stay where they are.
        Show(turned ? wall with { Mesh = new Mesh(wall.Mesh.Vertices, [.. wall.Mesh.Indices.Reverse()]) } : wall);

        renderer.Draw(scene);

        Assert.Equal(triangles, renderer.Renderer.LastLoad.Triangles);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 1)]
    public void A_distant_room_is_drawn_only_if_it_can_be_seen_into(float gap, int draws)
    {
        // So close behind the front that its depth alone would not hide it.
        var (room, lining) = (new Room(new Bounds(new(-9, -3, 30.05f), new(9, 3, 35))), new Material { Unlit = true });
        scene.Graphics.Camera!.FieldOfView = 30;
        Show(Wall(-9, -gap, depth: 30));
        Show(Wall(gap, 9, depth: 30));
        renderer.Draw(scene);
        // The fronts are counted before the lining exists, so that the difference at the end is
        // the lining's draws alone.
        var fronts = renderer.Renderer.LastLoad.Draws;
        // The lining starts at x = 0.1, so an opening that reaches to 0.4 shows a strip of it,
        // while closed fronts cover it completely.
        Show(Wall(0.1f, 2, depth: 30.1f, lining), room);

        renderer.Draw(scene);

        Assert.Equal(draws, renderer.Renderer.LastLoad.Draws - fronts);
    }

    /// <summary>
    /// The first frame lets the renderer learn what the scenery hides, and the second follows one
    /// change. Only the wall at depth 20 shows at first. The prop behind it appears if it moves to
    /// x = 3, or if the camera steps to x = 5, from where the line to it passes depth 20 at about
    /// 1.67, beyond the wall's edge at 1. The turn and the fog must leave nothing drawn.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("the prop coming out", 2)]
    [InlineData("a turn", 0)]
    [InlineData("a step aside", 2)]
    [InlineData("thicker fog", 0)]
    [InlineData("a wider window", 2)]
    public void What_the_scenery_showed_is_kept_only_while_the_view_is_unchanged_and_still_hides_what_moves(string change, int draws)
    {
        var (camera, prop) = (scene.Graphics.Camera!.Entity, scene.Create("Prop"));
        prop.Add(new ModelView { Model = new Model(Wall(-0.2f, 0.2f, depth: 0)) });
        prop.Position = new(0, 0, 30);
        Show(Wall(-1, 1, depth: 20));

        // Only a wider picture takes this one in.
        Show(Wall(27, 30, depth: 20));
        renderer.Draw(scene);
        // Confirms the starting point: the prop is hidden and the wall at 27 is outside the
        // picture, so a later count of 2 can only come from the change.
        Assert.Equal((1, 2), (renderer.Renderer.LastLoad.Draws, renderer.Renderer.LastLoad.Triangles));

        if (change == "the prop coming out") prop.Position = new(3, 0, 30);
        if (change == "a turn") camera.LookAt(new(0, 0, -1));
        if (change == "a step aside") camera.Position = new(5, 0, 0);
        if (change == "thicker fog") scene.Graphics.Atmosphere.FogDensity = 0.2f;
        if (change == "a wider window") scene.Platform.Window.Size = new(2 * Width, Height);
        renderer.Draw(scene);

        Assert.Equal((draws, 2 * draws), (renderer.Renderer.LastLoad.Draws, renderer.Renderer.LastLoad.Triangles));
    }

    [Fact]
    public void A_texture_that_made_way_for_others_is_sharp_again_when_the_camera_returns()
    {
        const int Posters = 14, Apart = 300;
        for (var i = 0; i < Posters; i++)
        {
            // The stripes are two texels wide, so a texture at a lower resolution would blur them
            // and the byte comparison at the end would fail.
            var stripes = Texture.FromFormula(1024, 1024, (u, _) => u * 256 % 1 < 0.5f ? 0xFFFFFFu : 0u);
            Show(Wall(i * Apart - 8, i * Apart + 8, depth: 2, new Material(stripes) { Unlit = true }));
        }
        var sharp = Pixels();
        // Ten frames in front of each poster in turn, as the whole-number division holds the
        // camera still for ten frames before it moves on by 300.
        for (var frame = 0; frame < Posters * 10; frame++) DrawFrom(frame / 10 * Apart, patiently: true);

        DrawFrom(0);
        // Read after a single frame, before the loop below lets the renderer finish. If it were
        // idle here, the poster would never have been dropped and the comparison would prove
        // nothing.
        var onArrival = renderer.Renderer.IsBusy;
        while (renderer.Renderer.IsBusy) DrawFrom(0);

        Assert.True(onArrival, "The first poster should have had to be painted again.");
        Assert.Equal(sharp, Pixels());

        void DrawFrom(float x, bool patiently = false)
        {
            scene.Graphics.Camera!.Entity.Position = new(x, 0, 0);
            renderer.Draw(scene, patiently);
        }
    }

    [Fact]
    public void Sharp_textures_left_behind_over_the_budget_fall_back_while_nothing_new_is_painted()
    {
        // Between them more than a software driver's budget, all wanted at once from where the camera starts.
        const int Posters = 10;
        for (var i = 0; i < Posters; i++)
        {
            var stripes = Texture.FromFormula(1024, 1024, (u, _) => u * 256 % 1 < 0.5f ? 0xFFFFFFu : 0u);
            Show(Wall(-8, 8, depth: 2 + i * 0.01f, new Material(stripes) { Unlit = true }));
        }
        DrawUntilSettled(0);

        // Nothing is in view from here, so no new texture asks for room and the renderer must let
        // the old ones go unprompted.
        for (var frame = 0; frame < 120; frame++) DrawFrom(10_000);
        DrawUntilSettled(10_000);
        DrawFrom(0);

        Assert.True(renderer.Renderer.IsBusy, "Some of the posters should have had to be painted again.");

        void DrawUntilSettled(float x)
        {
            // A frame is drawn before the first question, since the renderer learns of the
            // camera's move only by drawing.
            do DrawFrom(x);
            while (renderer.Renderer.IsBusy);
        }

        void DrawFrom(float x)
        {
            scene.Graphics.Camera!.Entity.Position = new(x, 0, 0);
            renderer.Draw(scene);
        }
    }

    [Fact]
    public void Each_screen_effect_changes_the_picture_and_leaves_no_trace()
    {
        var stripes = Texture.FromFormula(64, 64, (u, _) => u * 8 % 1 < 0.5f ? 0xFFFFFFu : 0u);
        Show(Wall(-4, 4, depth: 3, new Material(stripes) { Unlit = true }));
        var effects = scene.Graphics.Effects;
        var plain = Pixels();
        // Setters rather than values, so that one loop can turn each effect on and off again by
        // itself.
        Action<float>[] settings =
        [
            to => effects.Blur = to, to => effects.Glitch = to, to => effects.TapeRewind = to, to => effects.Wave = to,
            to => effects.Dream = to, to => effects.Dissipation = to, to => effects.Vignette = to,
        ];

        Assert.All(settings, set =>
        {
            set(1);
            // The mean difference over all bytes must exceed half a step out of 255; after the
            // reset the bytes must match exactly.
            Assert.True(Pixels().Zip(plain).Average(pair => Math.Abs(pair.First - pair.Second)) > 0.5);
            set(0);
            Assert.Equal(plain, Pixels());
        });
    }

    [Fact]
    public void Shaders_warmed_up_on_threads_of_their_own_draw_the_same_picture()
    {
        var quarters = Texture.FromFormula(64, 64, (u, v) => v > 0.5f ? 0x0000FFu : u < 0.5f ? 0xFF0000u : 0x00FF00u);
        Show(Wall(-2, 2, depth: 3, new Material(quarters)));
        scene.Create("Lamp").Add(new Light { Range = 12 });
        // Taken before the warm-up starts, so that it can serve as the reference for the picture
        // drawn afterwards.
        var unrehearsed = Pixels();

        // The art is ready, so that the frame waits only for the shaders.
        renderer.Renderer.WarmUp();
        renderer.Renderer.Preload(scene);
        var clock = Stopwatch.StartNew();
        while (renderer.Renderer.IsBusy && clock.Elapsed < TimeSpan.FromMinutes(1)) renderer.Draw(scene);

        Assert.False(renderer.Renderer.IsBusy, "The warm-up should have ended.");
        Assert.Equal(unrehearsed, Pixels());
    }

    [Fact]
    public void Every_shot_has_a_name_of_its_own() => Assert.Distinct(Shot.All.Select(shot => shot.Name));

    /// <summary>
    /// The body stands at depth 1. Moving it back by -5 puts it behind the camera, and down by -10
    /// puts it far below the view. Seen from within or not, the answer must be the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 2)]
    [InlineData(0, -10, true, 0)]
    [InlineData(-5, 0, true, 0)]
    [InlineData(-5, -10, true, 0)]
    [InlineData(0, 0, false, 2)]
    [InlineData(0, -10, false, 0)]
    [InlineData(-5, 0, false, 0)]
    public void A_figure_is_drawn_only_while_some_of_it_is_in_view_as_posed_within_its_reach(
        float back, float down, bool seenFromWithin, int triangles)
    {
        var body = Skinned(Wall(-0.3f, 0.3f, depth: 1)).Mesh;
        var pose = new MovedPose(Matrix4x4.CreateTranslation(0, down, back));
        // The reach surrounds the camera and holds the body in every case, so it cannot rule the
        // figure out; only the posed body can.
        var figure = new SkinnedView { Model = new(body, new Material()), Pose = pose, Reach = new(new(-12), new(12)) };
        scene.Root.Child("Body").Add(figure).InFrontFor = seenFromWithin ? scene.Graphics.Camera : null;

        renderer.Draw(scene);

        Assert.Equal(triangles, renderer.Renderer.LastLoad.Triangles);
    }

    /// <summary>
    /// The figure's right edge, 0.3 at depth 6, is seen through x = 0.15 at the wall, which covers
    /// up to 0.5. Its reach extends to 1.5, seen through 0.75, so the reach alone would count as
    /// visible. Drawing the figure would make 4 triangles.
    /// </summary>
    [Fact]
    public void A_figure_behind_a_wall_is_not_drawn_though_its_reach_shows_beside_it()
    {
        Show(Wall(-9, 0.5f, depth: 3));
        var body = Skinned(Wall(-0.3f, 0.3f, depth: 0)).Mesh;
        var reach = new Bounds(new(-0.4f, -2, -0.5f), new(1.5f, 2, 0.5f));
        scene.Root.Child("Figure", new(0, 0, 6)).Add(
            new SkinnedView { Model = new(body, new Material()), Pose = new MovedPose(Matrix4x4.Identity), Reach = reach });

        renderer.Draw(scene);

        Assert.Equal(2, renderer.Renderer.LastLoad.Triangles);
    }

    /// <summary>
    /// A quad 4 high, centred on y = 0, with its texture's top at y = 2 and its normal towards the
    /// camera. Left must be less than right, or the winding turns it away.
    /// </summary>
    static ModelPart Wall(float left, float right, float depth, Material? material = null)
    {
        Vertex Corner(float u, float v) => new(new(float.Lerp(left, right, u), 2 - 4 * v, depth), -Vector3.UnitZ, new(u, v));
        return new(new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]), material ?? new Material());
    }

    /// <summary>
    /// Ties every corner wholly to bone 0, the only one that the poses below supply.
    /// </summary>
    static ModelPart Skinned(ModelPart part) =>
        part with { Mesh = new(part.Mesh.Vertices, part.Mesh.Indices, [.. part.Mesh.Vertices.Select(_ => SkinWeight.Rigid(0))]) };

    /// <summary>
    /// Centred on its entity's origin, unlike Wall, so the entity's position alone sets its
    /// distance.
    /// </summary>
    static ModelPart Square(float size, Material material)
    {
        Vertex Corner(float u, float v) => new(new((u - 0.5f) * size, (0.5f - v) * size, 0), -Vector3.UnitZ, new(u, v));
        return new(new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]), material);
    }

    /// <summary>
    /// Each call makes an entity and scenery of its own. Tests of walls drawn together put both
    /// into one model instead.
    /// </summary>
    void Show(ModelPart part, params Room[] rooms) => scene.Create("Wall").Add(new SceneryView { Scenery = new(new Model(part), rooms) });

    byte[] Pixels()
    {
        using var picture = renderer.Photograph(scene);
        return picture.Bytes;
    }

    sealed class MovedPose(Matrix4x4 move) : IPose
    {
        public int BoneCount => 1;

        public void WriteSkinMatrices(Span<Matrix4x4> matrices) => matrices[0] = move;
    }

    /// <summary>
    /// Leaves the body where it is and remembers being asked. WasAsked is never reset, so it speaks
    /// for every frame drawn since the pose was made.
    /// </summary>
    sealed class WatchedPose : IPose
    {
        public int BoneCount => 1;
        public bool WasAsked { get; private set; }

        public void WriteSkinMatrices(Span<Matrix4x4> matrices) => (matrices[0], WasAsked) = (Matrix4x4.Identity, true);
    }
}
