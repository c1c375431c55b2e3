/*
 * Puts a kidnapper into a running scene with a bat whose strikes are tallied in Blows, so a test
 * can count hits without her health changing.
 */
namespace Brellwick.Tests.Game.Plot;

/// <summary>A bat that only counts its blows.</summary>
sealed class Sparring : Bate
{
    public int Blows { get; private set; }

    public static Sparring With(AutoPlayer player, Pose pose, Pursuit pursuit)
    {
        var him = player.Scene.Root.AddKidnapper("Partner", pose, pursuit, script => new Sparring { secuestrador = script });
        him.Entity.Active = true;
        return him.Swing.Get<Sparring>();
    }

    protected override void Strike(PlayerHealth playerH) => Blows++;
}
