/*
 * Builds the language card, hidden at first, and returns it. One index ties a tile together: it
 * picks the name, flag and code, is passed to setIdioma on a click, and is compared to nothing
 * else, so the lists must share one order. Unveiling then governs when the tiles can be used.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>The language chooser: ten flags, each over its language's own name.</summary>
static class LanguageScreen
{
    const int Columns = 5;
    const float TileWidth = 190, TileHeight = 164, Gap = 18, FadeSeconds = 1;

    static readonly string[] Names =
        ["Español", "English", "Português", "Italiano", "Français", "Deutsch", "Русский", "简体中文", "日本語", "한국어"];

    public static Widget Build(Canvas canvas, Services game)
    {
        var screen = canvas.Add(new Group(), "Languages", active: false);
        // The literal 2 is the number of rows, ten names over five columns. The size comes to 1102
        // by 502: tiles begin 116 down, take 346 and leave 40 below.
        var card = screen.AddCard(Box.Centred(Columns * (TileWidth + Gap) - Gap + 80, 2 * TileHeight + Gap + 156));
        card.AddHeading(Box.Row(26, 54, 40, 40), () => game.lang.Text(nameof(MainMenuScript), "elegirIdioma"));
        Button[] tiles = [.. Names.Select((name, index) => AddTile(card, name, index, game))];
        screen.Entity.Add(new Unveiling(card, tiles, game.lang));
        return screen;
    }

    static Button AddTile(Panel card, string name, int index, Services game)
    {
        var box = Box.At(Anchor.TopLeft, 40, 116, TileWidth, TileHeight).Cell(index, Columns, Gap);
        var tile = card.Add(new Button { Box = box, Clicked = () => game.menu.setIdioma(index) }, LangController.Codes[index]);
        var face = tile.AddTileFace();
        face.AddIcon(Box.Row(22, 84), Flags.All[index]);
        face.AddText(Box.Footer(10, 40), () => name, 23).Language = LangController.Codes[index];
        return tile;
    }

    /// <summary>The flags cannot be picked until they have faded in, so the press that left the title picks none.</summary>
    sealed class Unveiling(Widget card, Button[] tiles, LangController lang) : Behaviour
    {
        /// <summary>
        /// Starts afresh whenever the screen is switched on, so the tiles are locked again on a
        /// second visit.
        /// </summary>
        protected override void OnEnable() => Run(Fade());

        IEnumerator<Wait> Fade()
        {
            foreach (var tile in tiles) tile.Interactable = false;
            yield return Time.Over(FadeSeconds, t => card.Alpha = t);
            foreach (var tile in tiles) tile.Interactable = true;
            // Comes after the unlocking, so that focus goes to a tile that can take it: that of
            // the current language.
            Scene.Ui.Focus = tiles[lang.LangIndex];
        }
    }
}
