/*
 * Registers the tool commands under one root and returns the chosen command's result as the exit
 * code.
 */
using System.CommandLine;

var root = new RootCommand("Tools for making Brellwick.")
{
    new ShotCommand(),
    new PlaythroughCommand(),
    new RoutesCommand(),
    new SoakCommand(),
    new KillSavesCommand(),
    new BenchCommand(),
};
return root.Parse(args).Invoke();
