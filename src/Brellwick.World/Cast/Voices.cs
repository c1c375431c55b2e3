/*
 * Gives each speaker one fixed text colour as a hex string, which other code hands to HEXColor, so
 * a change here recolours that character wherever the constant is used.
 */
namespace Brellwick.World.Cast;

/// <summary>The colour of each story character's lines.</summary>
public static class Voices
{
    public const string Manager = "#fcbe03", Zizara = "#98fc03", Daniel = "#7fd4ff", Maria = "#ff9ec4", Helena = "#ff9484";
    public const string Park = "#b9b0ff", HomelessMan = "#dcc49a", Police = "#8fb4ff", Landlord = "#e8d08c", Argentine = "#a4e4e8";
    public const string DanielsMother = "#c8dcec", NewManager = "#ffcf8a", Reporter = "#ffb0f0", Ghost = "#c4dcd8";
    public const string Driver = "#ffe066", Magician = "#d2a4ff", Thug = "#ff9a4d";
}
