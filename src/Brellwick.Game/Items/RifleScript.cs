/*
 * Fires on a click, then spends the next calls of Use on the recoil, refusing another shot until
 * it ends. One clock, secondsSinceShot, times both the kick and the ammunition message.
 */
namespace Brellwick.Game.Items;

/// <summary>The fair's rifle: a click fires one of its few shots along the view.</summary>
public sealed class RifleScript : HeldTool
{
    public const int FullLoad = 6;
    public const float Range = 10;
    const float PromptTime = 4, RecoilTime = 0.2f;

    float secondsSinceShot;

    public required SoundSource sonido { get; init; }

    /// <summary>How a shot kicks it from its carry pose.</summary>
    public required Pose Kick { get; init; }

    public int balas { get; set; } = FullLoad;
    public bool puedeDisparar { get; private set; } = true;
    public override bool IsBusy => !puedeDisparar;

    public override void Use()
    {
        secondsSinceShot += Time.Delta;
        if (!puedeDisparar) Recoil();
        else if (balas > 0 && input.clickOnce) Disparar();
        if (secondsSinceShot < PromptTime) ray.InfoText = balas > 0 ? Text("teQuedanBalas", balas) : Text("noTeQuedanBalas");
    }

    public override void Interrupt() => (puedeDisparar, inv.Carrying.Nudge) = (true, new(Vector3.Zero));

    protected override void OnEnable() => secondsSinceShot = 0;

    void Disparar()
    {
        balas--;
        (puedeDisparar, secondsSinceShot) = (false, 0);
        sonido.Play();
        var eyes = master.MainCam;
        // The ray starts at her own eyes, so her layer is masked out; whatever it hits first stops
        // the shot, target or not.
        if (Scene.Physics.Ray(eyes.Position, eyes.Forward, Range, out var hit, ~Layers.Player) && hit.Entity?.Tag == Tags.Objetivo)
            hit.Entity.Send<IShootable>(static target => target.Disparado());
    }

    void Recoil()
    {
        var done = Maths.Share(0, RecoilTime, secondsSinceShot);
        // The weight rises and falls: 0 at the shot, 1 at 0.1 s (done 0.5), 0 again at 0.2 s,
        // which leaves it in its carry pose.
        inv.Carrying.Nudge = Pose.Lerp(new(Vector3.Zero), Kick, 1 - MathF.Abs(2 * done - 1));
        puedeDisparar = done == 1;
    }
}
