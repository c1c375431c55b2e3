/*
 * Films a news programme inside the running scene and shows it on a screen. Show places the
 * painted studio at its own origin, where a looping clip moves a live camera that renders into a
 * texture. A flat prop at the caller's screen wears that texture, with the captions laid over it.
 * Studio and screen hang under the same parent, so they come and go together. Clip and camera
 * share one name constant, because the clip finds what it flies by name.
 */
namespace Brellwick.World.Films;

/// <summary>The evening news: a studio far off the map, filmed live for a television set.</summary>
static class Newsroom
{
    const string Lens = "StudioCam";

    static readonly Finish Backdrop = Finish.Painted(512, 256, p =>
    {
        p.Fade(0, 0, 512, 256, 0x0C2460, 0x2470B8);
        p.Oval(330, 130, 120, 120, Colour.Hex(0x70C0F8).WithAlpha(0.35f), blur: 24);
        for (var i = 1; i <= 4; i++)
        {
            // At i = 4 both ovals measure 100 by 100, so they close the globe with one shared rim.
            p.Oval(330, 130, i * 25, 100, Colour.White.WithAlpha(0.2f), stroke: 1.2f);
            p.Oval(330, 130, 100, i * 25, Colour.White.WithAlpha(0.2f), stroke: 1.2f);
        }
    }).Glowing(0.8f);

    static readonly Finish Chart = Finish.Painted(512, 384, p =>
    {
        p.Fill(0x0A1430);
        for (var y = 110; y < 384; y += 52) p.Line(0x28406C, 2, 0, y, 512, y);
        for (var x = 40; x < 512; x += 72) p.Line(0x28406C, 2, x, 70, x, 384);
        p.Rect(0, 0, 512, 72, 0xB82020);
        p.Text("BOLSAS EM QUEDA", 256, 37, 50, Colour.White, Letters.Block, fit: 480);
        p.Line(0xFF4838, 10, 20, 130, 70, 108, 110, 150, 160, 126, 205, 190, 245, 168, 300, 262, 335, 232, 390, 305, 410, 292, 455, 345);
        p.Shape(0xFF4838, 478, 372, 428, 356, 470, 320);
        p.Text("-11,4%", 385, 140, 70, 0xFFD850, Letters.Block);
        p.Frame(2, 2, 508, 380, Colour.White, 5);
    }).Glowing(0.9f);

    static readonly Finish Captions = Finish.Painted(512, 512, p =>
    {
        p.Rect(24, 396, 464, 50, Colour.Hex(0xF4F0E4).WithAlpha(0.95f));
        p.Rect(24, 396, 12, 50, 0xC02020);
        p.Text("CRISE DERRUBA OS MERCADOS", 262, 421, 34, 0x142450, Letters.Block, fit: 430);
        p.Rect(24, 368, 170, 28, 0xC02020);
        p.Text("JORNAL DA NOITE", 109, 382, 20, Colour.White, Letters.Block, fit: 156);
        p.Text("AO VIVO", 446, 46, 22, Colour.White.WithAlpha(0.85f), Letters.Block);
        p.Oval(396, 46, 6, 8, 0xFF3828);
        for (var y = 0; y < 512; y += 4) p.Rect(0, y, 512, 1.5f, Colour.Black.WithAlpha(0.16f));
        p.Frame(0, 0, 512, 512, Colour.Black, 26, round: 60, blur: 7);
    }, Blend.Transparent).Glowing();

    /// <summary>
    /// Laid out in depth for a camera at z 1 to 2.3: desk at 0.65, reader at the origin, chart at
    /// -0.3, backdrop at -1.
    /// </summary>
    static readonly Prop Studio = new(s =>
    {
        s.Picture(Backdrop, new(0.3f, 1.2f, -1), 4.4f, 2.2f);
        s.Picture(Chart, new(0.6f, 1.24f, -0.3f), 0.6f, 0.45f);
        s.Box(Surfaces.Gloss.Tinted(0x203C78), new(0.3f, 0, 0.65f), new(3, 0.75f, 0.7f));
        s.Light(new(-0.9f, 1.9f, 1.8f), new Lamp(0xFFF0E0, 7, 0.95f));
        s.Light(new(1, 2, -0.7f), new Lamp(0xA0C8FF, 4, 0.8f));
    });

    /// <summary>
    /// Twelve seconds on the reader, three to swing across, nine on the chart, then back and wider
    /// by 27. The keys at 15 and 24 aim at the chart's place in Studio, so the two must be moved
    /// together.
    /// </summary>
    static readonly StateGraph Bulletin = new(new PropClip("Bulletin", 40) { Loops = true }.Fly(Lens,
        (0, new(0.2f, 1.25f, 1.95f), new(0.34f, 1.15f, 0)), (12, new(0.2f, 1.25f, 1.8f), new(0.34f, 1.15f, 0)),
        (15, new(0.62f, 1.22f, 1.1f), new(0.62f, 1.21f, -0.3f)), (24, new(0.62f, 1.22f, 1), new(0.62f, 1.21f, -0.3f)),
        (27, new(0.2f, 1.25f, 2.3f), new(0.3f, 1.16f, 0))));

    /// <summary>Puts the news on a screen for as long as <paramref name="parent"/> is on, and returns its sound.</summary>
    public static SoundSource Show(Entity parent, Pose screen, Vector2 size)
    {
        // The painter is empty because the camera feed fills the texture; each call makes its own.
        var picture = new Texture(512, 384, _ => { }) { Repeats = false };
        var studio = Studio.Place(parent, nameof(Newsroom), Map.Newsroom.Origin, solid: false);
        studio.Child(Lens).Add(new CameraFeed { Picture = picture, FieldOfView = 28, Live = true });
        studio.Add(new Animator(Bulletin));
        // The camera child must exist by now, since Find(Lens) makes it the reader's eye target at
        // full weight.
        var reader = Figure.Add(studio.Child("Newsreader"), Looks.Reporter, "SitTable");
        (reader.LookAt.Target, reader.LookAt.Weight) = (studio.Find(Lens), 1);
        reader.Animator.SetBool("Speaking", true);

        var tube = new Prop(s =>
        {
            s.Picture(new(new Material(picture) { Unlit = true }), default, size.X, size.Y);
            // Set 0.003 in front of the picture, as two surfaces at the same depth would flicker
            // through each other.
            s.Picture(Captions, new(0, 0, 0.003f), size.X, size.Y);
        });
        // The sound sits on the screen and not in the studio, so it is heard from where the set
        // stands.
        return tube.Place(parent, "VideoObj", screen).Add(new SoundSource { Clip = Ambience.Newscast, Loop = true });
    }
}
