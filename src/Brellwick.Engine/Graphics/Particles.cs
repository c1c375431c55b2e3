/*
 * Keeps a start record for each particle and works out the rest from its age. Collect and Burst
 * first call CatchUp, which drops expired records and then bears those due since bornUntil. Bear
 * fixes one particle's random start, and Collect turns the records into particles as they are now.
 */
namespace Brellwick.Engine.Graphics;

/// <summary>An emitter. Particles follow closed formulas and are born only when somebody looks, so a step costs nothing.</summary>
public sealed class Particles : Visual
{
    const float FadeIn = 0.15f;
    const float FadeOut = 0.4f;

    readonly Queue<Birth> births = new();
    double bornUntil;
    uint serial;

    public required ParticleStyle Style { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Whether new particles appear; those in the air live on regardless.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How far from the entity a particle can get.</summary>
    public float Reach => Style.Area.Length() / 2 + Style.Size * MathF.Max(1, Style.Growth)
        + (Style.Velocity.Length() + Style.Scatter + Style.Acceleration.Length() * Style.Life / 2) * Style.Life;

    double Now => Scene.Time.Now;

    public void Play() => Emitting = true;

    public void Stop() => Emitting = false;

    public void Clear() => births.Clear();

    public void Burst(int count)
    {
        // Steady births already due must join the queue first, since expiry looks only at its
        // front.
        CatchUp();
        for (var i = 0; i < count; i++) Bear(Now);
    }

    /// <summary>Adds the living particles to a list.</summary>
    public void Collect(List<Particle> living)
    {
        CatchUp();
        foreach (var birth in births)
        {
            var age = (float)(Now - birth.Time);
            var share = age / Style.Life;
            // Opacity climbs until share 0.15 and falls from share 0.6: at 0.8 it is 0.2 / 0.4 =
            // 0.5.
            living.Add(new Particle(
                birth.Position + (birth.Velocity + Style.Acceleration * age / 2) * age,
                birth.Velocity + Style.Acceleration * age,
                Style.Size * birth.Scale * float.Lerp(1, Style.Growth, share),
                Math.Clamp(MathF.Min(share / FadeIn, (1 - share) / FadeOut), 0, 1),
                birth.Turn));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        births.Clear();
        bornUntil = Now;
    }

    void CatchUp()
    {
        var oldest = Now - Style.Life;
        while (births.TryPeek(out var birth) && birth.Time <= oldest) births.Dequeue();
        // Births more than one life back would already be dead, so they are skipped: at 20 a
        // second and a life of 1, ten unseen seconds bring about 20 births, not 200. While
        // stopped, the mark follows the clock.
        bornUntil = Emitting && Rate > 0 ? Math.Max(bornUntil, oldest) : Now;
        var interval = 1 / (Rate * Scene.Graphics.ParticleShare);
        while (bornUntil + interval <= Now) Bear(bornUntil += interval);
    }

    void Bear(double time)
    {
        // A birth over the cap is lost, not put off: CatchUp has already moved bornUntil past it.
        if (births.Count >= MaxParticles * Scene.Graphics.ParticleShare) return;
        // A backdated birth also starts from where the entity is now, not where it was then.
        var position = Entity.Position + Vector3.Transform(RandomVector() * Style.Area / 2, Entity.Rotation);
        var velocity = Vector3.Transform(Style.Velocity, Entity.Rotation) + Vector3.Normalize(RandomVector()) * Random() * Style.Scatter;
        births.Enqueue(new Birth(time, position, velocity, 1 + Random() * 0.3f, Random() * MathF.PI));
    }

    Vector3 RandomVector() => new(Random(), Random(), Random());

    // Not the scene's generator: whether anyone watches must not change the game.
    float Random()
    {
        serial = serial * 747796405 + 2891336453;
        var mixed = (serial >> (int)(serial >> 28) + 4 ^ serial) * 277803737;
        // The unsigned value over 2^31 runs from 0 to 2, so the result runs from -1 to 1.
        return (mixed >> 22 ^ mixed) / (float)int.MaxValue - 1;
    }

    readonly record struct Birth(double Time, Vector3 Position, Vector3 Velocity, float Scale, float Turn);
}
