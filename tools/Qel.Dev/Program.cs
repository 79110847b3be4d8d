/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using System.CommandLine;
using Qel.Dev;

return new RootCommand("Tools for working on Qel.") { PreviewCommand.Create(), BenchCommand.Create() }
    .Parse(args)
    .Invoke();
