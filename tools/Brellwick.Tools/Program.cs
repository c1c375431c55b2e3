using System.CommandLine;

var root = new RootCommand("Tools for making Brellwick.")
{
    new ShotCommand(),
};
return root.Parse(args).Invoke();
