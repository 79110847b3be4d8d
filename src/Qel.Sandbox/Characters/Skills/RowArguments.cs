using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Lets a command name a table row.</summary>
internal static class RowArguments
{
    /// <summary>The row whose index or English name the arguments give.</summary>
    public static TableRow NamedBy(this Table table, Arguments args, string kind, string nameColumn = "Name")
    {
        var name = args.Rest(0);
        bool Matches(TableRow row) =>
            row.Key == name || row.Text(nameColumn).Equals(name, StringComparison.OrdinalIgnoreCase);
        return table.FirstOrDefault(Matches) ?? throw new CommandException($"There is no {kind} \"{name}\".");
    }
}
