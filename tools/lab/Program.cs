using System.CommandLine;

var lab = new RootCommand("Measures and photographs Ironkey. Every command ends with one line of JSON.");

return lab.Parse(args).Invoke();
