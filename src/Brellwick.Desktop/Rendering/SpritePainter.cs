/*
 * Goes through what the visible set holds and turns it into blended sprites in a single batch.
 * Shadows come first, then boards, particles and halos, so that each kind is blended over the ones
 * before. Every sprite is culled, then dimmed by the haze at its distance, and a few also by how
 * much of the view they fill. The drawing list and the particle list are reused from one item to
 * the next, so only one thread may draw at a time.
 */
namespace Brellwick.Desktop.Rendering;

/// <summary>Draws the world's shadows, boards, particles and halos.</summary>
sealed class SpritePainter(SpriteBatch batch, VisibleSet visible)
{
    const float ShadowLift = 0.015f, ShadowSpread = 0.68f, FarthestShadow = 45;
    const float HaloStrength = 0.75f, HaloFogScale = 0.5f;

    // A halo is drawn this far in front of its lamp, clear of the fitting.
    const float HaloLead = 0.45f;

    // A sprite fades away as it grows to fill the view, where it would cost the most and look the worst.
    const float FadedSpread = 1.1f, ClearSpread = 0.55f;

    readonly DrawList list = new();
    readonly List<Particle> particles = [];

    public void Draw(in Viewpoint view)
    {
        batch.Begin(view.ToClip, inWorld: true);
        foreach (var visual in visible.Sprites)
        {
            if (visual is BlobShadow shadow) Add(shadow, view);
        }
        foreach (var visual in visible.Sprites)
        {
            if (visual is FlatView flat) Add(flat, view);
        }
        foreach (var visual in visible.Sprites)
        {
            if (visual is Particles emitter) Add(emitter, view);
        }
        foreach (var light in visible.Lighting.Lights)
        {
            if (light.Halo > 0) AddHalo(light, view);
        }
        batch.Flush();
    }

    /// <summary>
    /// The square root lifts dim light, and the limit keeps bright light from overexposing a
    /// sprite: 0.25 becomes 0.5, while 4 becomes 1.
    /// </summary>
    static Vector3 Shade(Vector3 light) => Vector3.Min(Vector3.SquareRoot(light), Vector3.One);

    /// <summary>
    /// Goes by radius over distance. A radius of 1 seen from 2 away gives 0.5, below ClearSpread,
    /// so it shows in full; from 0.9 away it gives 1.11, past FadedSpread, and is gone.
    /// </summary>
    static float Presence(float radius, float distance) => Maths.Share(FadedSpread, ClearSpread, radius / distance);

    void Add(BlobShadow shadow, in Viewpoint view)
    {
        var (centre, size) = (shadow.Entity.Position + Vector3.UnitY * ShadowLift, shadow.Size * ShadowSpread);
        var distance = Vector3.Distance(centre, view.Eye);
        // The size holds half extents, so its length reaches from the centre to a corner, and a
        // cube twice that wide holds the shadow at any yaw: 3 by 4 gives a cube of 10.
        if (distance > FarthestShadow || !visible.Sees(Bounds.Around(centre, new Vector3(2 * size.Length())))) return;
        var across = Vector3.Transform(Vector3.UnitX, Rotations.Yaw(shadow.Entity.Yaw));
        // Black with only an alpha, which darkens the ground and adds no colour.
        var colour = Vector4.UnitW * shadow.Strength * view.Clarity(distance);
        batch.Quad(SpriteShape.Puff, null, centre, across * size.X, Vector3.Cross(across, Vector3.UnitY) * size.Y, colour);
    }

    void Add(FlatView flat, in Viewpoint view)
    {
        var toWorld = flat.ToWorld;
        var bounds = new Bounds(Vector3.Zero, new Vector3(flat.Size, 0)).Transformed(toWorld);
        // A board is seen from one side only, the one from which its forward direction points away
        // from the eye. Testing this before the list is filled spares drawing boards that don't
        // show.
        if (Vector3.Dot(flat.Entity.Forward, bounds.Centre - view.Eye) < 0 || !visible.Sees(bounds)) return;
        list.Reset(flat.Size);
        flat.Draw(list);
        var shade = flat.Lit ? Shade(visible.Lighting.LightAt(bounds.Centre, visible.RoomOf(bounds))) : Vector3.One;
        // The batch copies the vertices, so the list is free for the next board even though
        // nothing has been flushed.
        batch.Add(list, toWorld, new Vector4(shade, 1) * view.Clarity(bounds.DistanceTo(view.Eye)));
    }

    void Add(Particles emitter, in Viewpoint view)
    {
        // Tests the emitter's whole reach first, so that one out of sight never has its particles
        // collected.
        if (!visible.Sees(Bounds.Around(emitter.Entity.Position, new Vector3(2 * emitter.Reach)))) return;
        particles.Clear();
        emitter.Collect(particles);
        foreach (var particle in particles)
        {
            if (view.Frustum.Touches(Bounds.Around(particle.Position, new Vector3(particle.Size)))) Add(particle, emitter.Style, view);
        }
    }

    void Add(in Particle particle, ParticleStyle style, in Viewpoint view)
    {
        var (ray, radius) = (particle.Position - view.Eye, particle.Size / 2);
        var room = visible.Lighting.RoomAt(particle.Position);
        var alpha = style.Colour.A * particle.Opacity * view.Clarity(ray.Length()) * Presence(radius, ray.Length());
        if (alpha < 0.004f || style.OutdoorsOnly && room is not null) return;

        // Nothing is drawn thinner than a pixel, where it would flicker; it grows fainter instead.
        var shown = MathF.Max(radius, ray.Length() * view.PixelSize);
        // With no alpha a glowing particle only adds light and ignores the lighting around it;
        // others are shaded by the light where they are.
        var shade = style.Glows ? new Vector4(1, 1, 1, 0) : new Vector4(Shade(visible.Lighting.LightAt(particle.Position, room)), 1);
        var (sin, cos) = MathF.SinCos(particle.Turn);
        // A streak lies along its velocity, and crossing that with the ray turns its width towards
        // the eye. Other particles face the view, turned by their own angle. Only a streak's width
        // is kept to a pixel, not its length.
        var up = style.Streak > 0 ? particle.Velocity * style.Streak / 2 : (view.Up * cos + view.Right * sin) * shown;
        var right = Vector3.Cross(up, style.Streak > 0 ? ray : view.Forward).Direction() * shown;
        // A radius of 0.01 where a pixel spans 0.04 is drawn at 0.04 with a quarter of the
        // strength.
        var colour = style.Colour.WithAlpha(1).ToVector() * shade * (alpha * radius / shown);
        batch.Quad(style.Texture is null ? SpriteShape.Puff : SpriteShape.Picture, style.Texture, particle.Position, right, up, colour);
    }

    void AddHalo(Light light, in Viewpoint view)
    {
        var position = light.Entity.Position;
        var distance = Vector3.Distance(position, view.Eye);
        // Half the distance is the limit, so that the halo never reaches the eye: a halo of 1
        // leads by 0.45 from afar, but by 0.25 when the lamp is 0.5 away.
        var lead = MathF.Min(MathF.Min(HaloLead, light.Halo), distance / 2);
        if (!view.Frustum.Touches(Bounds.Around(position, new Vector3(2 * light.Halo))) || visible.IsHidden(position, lead / 2)) return;
        // Haze counts at half the distance, so a halo carries further through it than its
        // surroundings: at 40 away it is dimmed like a surface at 20.
        var strength = HaloStrength * Maths.Clamp01(light.Intensity) * view.Clarity(distance * HaloFogScale)
            * Presence(light.Halo, distance);
        if (strength <= 0) return;
        var colour = light.Colour.WithAlpha(0).ToVector() * strength;
        batch.Quad(SpriteShape.Halo, null, Maths.Towards(position, view.Eye, lead), view.Right * light.Halo, view.Up * light.Halo, colour);
    }
}
