/*
 * Tests that saving survives a sudden kill. Run prepares two saved games, then Kill repeatedly
 * starts this same command as a child process with the hidden --victim option, which sends it into
 * KeepSaving. The child reports its first write on standard output, and the parent waits for that
 * line, sleeps briefly and kills it. After each kill Run compares the save file with the two
 * prepared texts, and the number of mismatches becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brellwick.Tools.Trials;

/// <summary>Kills a process that keeps writing two saved games over each other, and checks that one is always left whole.</summary>
sealed class KillSavesCommand : Command
{
    static readonly string[] Originals = ["first", "second"];

    readonly Option<int> times = new("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
    readonly Option<string> victim = new("--victim") { Hidden = true };

    public KillSavesCommand() : base("kill-saves", "Kill a process while it saves, and see that no save is lost.")
    {
        Add(times);
        Add(victim);
        SetAction(given => given.GetValue(victim) is { } folder ? KeepSaving(new(folder)) : Run(given.GetValue(times)));
    }

    static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory();
        var (store, chance) = (new FolderStore(folder.FullName), new Chance(1));
        var saves = WriteOriginals(store);
        var (lost, midWrite) = (0, 0);
        for (var i = 0; i < kills; i++)
        {
            Kill(folder.FullName, TimeSpan.FromMilliseconds(chance.Range(1f, 30f)));
            // A leftover .tmp file only shows that the kill struck during a write; it is counted
            // for the report and is no loss in itself.
            if (store.Exists(SaveController.FileName + ".tmp")) midWrite++;
            // The file must equal one of the two saves in full, so a missing, cut or mixed one
            // counts as lost.
            if (!store.Exists(SaveController.FileName) || !saves.Contains(store.Read(SaveController.FileName))) lost++;
        }

        Console.WriteLine($"{kills} kills, {midWrite} of them with a write half done: {lost} saves lost.");
        if (lost == 0) MenuSkills.Launch(new(store)).LoadGame();
        folder.Delete(recursive: true);
        return lost;
    }

    static string[] WriteOriginals(FolderStore store)
    {
        var game = new Setup { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment, Day = 1, Platform = new(store) }.Start().game;
        foreach (var name in Originals)
        {
            // Money grows tenfold before each save to tell the two apart: starting from 50, they
            // would hold 500 and 5000.
            game.dinero.Dinero *= 10;
            game.save.GuardarPartida();
            store.Write(name, store.Read(SaveController.FileName));
        }

        return [.. Originals.Select(store.Read)];
    }

    static void Kill(string folder, TimeSpan after)
    {
        string[] arguments = [typeof(KillSavesCommand).Assembly.Location, "kill-saves", "--victim", folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the child's first write is done, so the save file exists before any kill;
        // null means its output closed without that line.
        if (process.StandardOutput.ReadLine() is null) throw new InvalidOperationException("The process ended before it had saved.");
        Thread.Sleep(after);
        process.Kill();
        // The child must be gone before Run reads the folder or starts the next one.
        process.WaitForExit();
    }

    static int KeepSaving(FolderStore store)
    {
        // Both texts are held in memory, so the loop writes only the save file, alternating first,
        // second, first until the process is killed.
        string[] saves = [.. Originals.Select(store.Read)];
        for (var turn = 0; ; turn++)
        {
            store.Write(SaveController.FileName, saves[turn % saves.Length]);
            if (turn == 0) Console.WriteLine("Saving.");
        }
    }
}
