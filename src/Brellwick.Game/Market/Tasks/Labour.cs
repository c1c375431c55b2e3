namespace Brellwick.Game.Market.Tasks;

/// <summary>What the player does with the button to get a task done.</summary>
public enum Labour { Click, Hold, HoldWalking, Pump }
