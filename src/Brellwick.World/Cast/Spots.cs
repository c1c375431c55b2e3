namespace Brellwick.World.Cast;

/// <summary>Where the story's meetings take place, away from the supermarket.</summary>
public static class Spots
{
    /// <summary>Round the corner from the shop's entrance, and somewhere that takes a minute to walk to from there.</summary>
    public static readonly Pose VisitorsStart = Map.Supermarket.At(-1.2f, 13, 180), FarAway = new(30, 0, 68);

    public static readonly Pose ParkOnTheAvenue = new(-40, 0, 6.3f, 250);
    public static readonly Pose DanielInThePark = Park.BeforeBandstand.Offset(2.2f, 0, 0);
    public static readonly Pose ZizaraAlone = Roads.OutsideChemist, MariaGoesHome = Motel.Front[3];
    public static readonly Pose HomelessManMovedOn = Roads.OutsideBakery, HomelessManResting = Roads.OutsideBar;

    public static readonly Pose Magician = new(-19.5f, 0, 8.4f, 180), DanceClass = Square.Middle.Offset(0, 0, -3);
    public static readonly Pose HelenaArguing = new(-21, 0, -7, 270), HelenaDrinking = new(-8.4f, 0, -6.6f, 20);
    public static readonly Pose HelenaAsleep = new(39.5f, 0, 6.4f, 180);
    public static readonly Pose ReporterAtTheProtest = Park.Forecourt.Offset(5.5f, 0, 3.4f);
}
