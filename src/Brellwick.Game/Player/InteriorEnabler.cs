namespace Brellwick.Game.Player;

/// <summary>A trigger volume around an interior, which tells Durira when she goes in and out.</summary>
public sealed class InteriorEnabler : GameBehaviour
{
    bool holdsHer;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other != master.Entity) return;
        holdsHer = true;
        master.entroInterior();
    }

    protected override void OnTriggerExit(Entity other)
    {
        if (other != master.Entity) return;
        holdsHer = false;

        // She may have stepped, or been taken, straight into another interior.
        var indoors = master.dondeEsta != MasterPlayer.City || Scene.All<InteriorEnabler>().Any(interior => interior.holdsHer);
        if (!indoors) master.salioAfuera();
    }
}
