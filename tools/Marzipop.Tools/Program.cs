using System.CommandLine;
using Marzipop.Tools;

var root = new RootCommand("Marzipop's development tools. Run them as ./dev VERB.");
foreach (var verb in Discover.All<Verb>())
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
