namespace Brellwick.Engine.Animation;

/// <summary>Three bones in a row with a hinge between. <paramref name="Bend"/> is 1 for a knee and -1 for an elbow.</summary>
public readonly record struct Limb(int Upper, int Lower, int End, int Bend);
