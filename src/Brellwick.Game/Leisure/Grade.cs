namespace Brellwick.Game.Leisure;

/// <summary>How good a step, a throw or a shot was.</summary>
public enum Grade
{
    Fallo,
    Regular,
    Bien,
    Perfecto,
}
