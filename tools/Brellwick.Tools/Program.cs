using System.CommandLine;

var root = new RootCommand("Tools for making Brellwick.")
{
    new ShotCommand(),
    new PlaythroughCommand(),
    new BenchCommand(),
};
return root.Parse(args).Invoke();
