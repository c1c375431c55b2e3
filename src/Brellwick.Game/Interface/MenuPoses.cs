namespace Brellwick.Game.Interface;

/// <summary>Where the menu camera rests: for the title, before the signs, under the sky for a screen, and as a game begins.</summary>
public sealed record MenuPoses(Pose Title, Pose Menu, Pose Screen, Pose Start);
