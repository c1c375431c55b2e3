/*
 * Checks that a preference falls back to its default when the stored file has the wrong type, is
 * cut short, or is not an object.
 */
namespace Brellwick.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("""{ "idioma": 5 }""", 5)]
    [InlineData("""{ "idioma": "five" }""", 1)]
    [InlineData("""{ "idioma": """, 1)]
    [InlineData("[5]", 1)]
    [InlineData("", 1)]
    public void Whatever_cannot_be_read_falls_back_to_its_default(string file, int expected)
    {
        var store = new MemoryStore();
        store.Write(Preferences.FileName, file);
        Assert.Equal(expected, new Platform(store).Preferences.Get("idioma", 1));
    }
}
