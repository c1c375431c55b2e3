/*
 * Parses the size option by hand into a Vector2, with 1280 by 720 when it is not given.
 */
using System.CommandLine;

namespace Brellwick.Tools.Shots;

/// <summary>The window size to draw at, as WIDTHxHEIGHT.</summary>
sealed class SizeOption : Option<Vector2>
{
    public SizeOption() : base("--size")
    {
        (Description, HelpName, Arity) = ("The window's size in pixels.", "WxH", ArgumentArity.ExactlyOne);
        DefaultValueFactory = _ => new Vector2(1280, 720);
        CustomParser = result =>
        {
            // Each side must parse as 1 to 65535, so "1280x0", "1280x720x2" and "1280X720" all end
            // in the error below.
            if (result.Tokens[0].Value.Split('x') is [var width, var height]
                && ushort.TryParse(width, out var x) && ushort.TryParse(height, out var y) && x > 0 && y > 0)
                return new Vector2(x, y);
            result.AddError("A size looks like 1280x720.");
            return default;
        };
    }
}
