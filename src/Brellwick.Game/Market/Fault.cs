namespace Brellwick.Game.Market;

/// <summary>What Durira can be docked for.</summary>
public enum Fault { ClienteFue, ClienteCharco, ClienteInsectos, Robo }
