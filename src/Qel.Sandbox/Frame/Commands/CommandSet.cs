using Qel.Content;

namespace Qel.Sandbox;

/// <summary>All chat commands.</summary>
public sealed class CommandSet
{
    private readonly SortedDictionary<string, ChatCommand> _commands = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<ChatCommand> All => _commands.Values;

    public ChatCommand Named(string name) =>
        _commands.GetValueOrDefault(name) ?? throw new CommandException($"There is no /{name}. Try /help.");

    /// <exception cref="CommandException">The command is unknown, mistyped or refused.</exception>
    public void Run(Character player, string line)
    {
        var words = line.TrimStart('/').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var command = Named(words.FirstOrDefault("help"));
        try
        {
            command.Run(player, new Arguments(command.Usage, [.. words.Skip(1)]));
        }
        catch (Refusal refusal)
        {
            throw new CommandException($"Refused: {ReasonOf(refusal.Code)}");
        }
    }

    /// <summary>The player's own text of a refusal, as the client would show it; the code's name where it has none.</summary>
    private static string ReasonOf(Protocol.ErrorCode code) =>
        TableSet.Sample.Texts.Find(code.ToString()) ?? code.ToString();

    internal void Add(ChatCommand command) => _commands.Add(command.Name, command);
}
