namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>Someone who stands over Durira in a scene: their body, their gaze, the hand that reaches for her, and their face.</summary>
public sealed record Actor(Animator Anim, LookAt Look, ArmReach Hand, Entity Head);
