using System.CommandLine;

var root = new RootCommand("Tools for making Brellwick.")
{
    new ShotCommand(),
    new BenchCommand(),
};
return root.Parse(args).Invoke();
