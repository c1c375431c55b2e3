/*
 * Draws the shots whose names start with the given words and writes each as a PNG, or only prints
 * the names with --list. Run selects the shots and makes one Studio for them all. Take then works
 * group by group and page by page: it photographs a page of shots, has Save write them, and lays
 * the same bitmaps out on a contact sheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Brellwick.Tools.Shots;

/// <summary>Writes pictures from the real renderer, and a contact sheet of each group.</summary>
sealed class ShotCommand : Command
{
    readonly Argument<string[]> names = new("name") { Description = "The start of a shot's name; none means every shot." };
    readonly Option<string> folder = new("--out") { Description = "Where the pictures go.", DefaultValueFactory = _ => "shots" };
    readonly Option<bool> list = new("--list") { Description = "Only print the names." };
    readonly LanguageOption language = new();
    readonly SizeOption size = new();

    public ShotCommand() : base("shot", "Take pictures of places, people, screens and moments.")
    {
        Add(names);
        foreach (var option in new Option[] { folder, list, language, size }) Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// The slash becomes a hyphen, so "story/note" is written as story-note.png and all groups
    /// share one flat folder. An existing file of that name is overwritten.
    /// </summary>
    public static void Save(SKBitmap picture, string folder, string name)
    {
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name.Replace('/', '-')}.png"));
        picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(file.Name);
    }

    int Run(ParseResult given)
    {
        var shots = Shot.Named(given.GetValue(names) ?? []);
        if (shots.Length == 0) Console.Error.WriteLine("No shot has such a name; --list prints them all.");
        else if (given.GetValue(list)) Array.ForEach(shots, shot => Console.WriteLine(shot.Name));
        else Take(shots, new Studio(given.GetValue(size), given.GetValue(language)), given.GetValue(folder)!);
        // No match counts as failure, with --list too.
        return shots.Length == 0 ? 1 : 0;
    }

    static void Take(Shot[] shots, Studio studio, string folder)
    {
        // Pictures show edges smoothed as a graphics card draws them, whatever this machine's driver.
        using var renderer = new OffscreenRenderer(smoothEdges: true);
        foreach (var group in shots.GroupBy(shot => shot.Group))
        {
            foreach (var (page, chunk) in group.Chunk(ContactSheet.MostPictures).Index())
            {
                // ToList draws each shot once, in turn, as they share the studio and renderer;
                // only encoding runs in parallel.
                var pictures = chunk.Select(shot => (shot.Name, Picture: renderer.Photograph(shot.Arrange(studio)))).ToList();
                Parallel.ForEach(pictures, taken => Save(taken.Picture, folder, taken.Name));
                using var sheet = ContactSheet.Of(pictures);
                // Later pages are numbered from 2: sheet-story, then sheet-story-2.
                if (group.Count() > 1) Save(sheet, folder, page == 0 ? $"sheet-{group.Key}" : $"sheet-{group.Key}-{page + 1}");
                // The sheet is composed from these bitmaps, so they are freed last.
                pictures.ForEach(taken => taken.Picture.Dispose());
            }
        }
    }
}
