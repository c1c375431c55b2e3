/*
 * Takes a language as its index in LangController.Codes, English by default; help text and
 * accepted values are both built from Codes, so they agree.
 */
using System.CommandLine;

namespace Brellwick.Tools.Shots;

sealed class LanguageOption : Option<int>
{
    public LanguageOption() : base("--lang")
    {
        Description = $"The language's index: {string.Join(", ", LangController.Codes.Select((code, index) => $"{index} {code}"))}.";
        DefaultValueFactory = _ => LangController.English;
        AcceptOnlyFromAmong([.. LangController.Codes.Select((_, index) => $"{index}")]);
    }
}
