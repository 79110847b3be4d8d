namespace Qel.Sandbox;

/// <summary>
/// Takes every chat line: commands are run, and the rest is raised as <see cref="ChatSent"/>. Every command is
/// answered in chat, so that a player who typed one knows it was done.
/// </summary>
public sealed class ChatInput : Feature
{
    private const byte WhisperChannel = 0;

    protected internal override void SetUp()
    {
        On(Protocol.CS_CHAT_NOTI, Receive);
        Command("help [COMMAND]", "Lists the commands, or explains one", Help);
    }

    private void Receive(Character player, CNetMsg request)
    {
        var channel = request.GetByte();
        var target = channel == WhisperChannel ? request.GetString(Widths.Name) : "";
        var text = request.GetString(Widths.Chat);
        if (!text.StartsWith('/'))
        {
            Raise(new ChatSent(player, channel, target, text));
            return;
        }

        try
        {
            int answers = player.Answers;
            Server.Commands.Run(player, text);
            if (player.Answers == answers)
                player.Tell($"{CommandName(text)}: done.");
        }
        catch (CommandException mistake)
        {
            player.Tell(mistake.Message);
        }
    }

    /// <summary>The command as typed, without what follows it: "/warp 4" is "/warp".</summary>
    private static string CommandName(string line) => line.Split(' ', 2)[0];

    private void Help(Character player, Arguments args)
    {
        if (args.Count == 0)
        {
            player.TellList("", Server.Commands.All.Select(command => "/" + command.Name), " ");
            player.Tell("/help COMMAND explains one.");
            return;
        }

        var command = Server.Commands.Named(args.Text(0).TrimStart('/'));
        player.Tell($"/{command.Usage}: {command.Help}.");
    }
}
