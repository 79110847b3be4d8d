using System.CommandLine;
using Qel.Dev;

return new RootCommand("Tools for working on Qel.") { PreviewCommand.Create() }
    .Parse(args)
    .Invoke();
