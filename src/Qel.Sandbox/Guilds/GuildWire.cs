namespace Qel.Sandbox;

/// <summary>Writes the guild records that several answers share.</summary>
public sealed class GuildWire(Roster roster)
{
    private const int GreetingWidth = 21;

    public string NameOf(uint characterId) => roster.Find(characterId)?.Name ?? "";

    /// <summary>A guild in a list, followed by its recommendation flag.</summary>
    public void WriteListed(CNetMsg message, Guild guild, int ranking)
    {
        WriteGuild(message, guild, ranking);
        message.Add(guild.Recommended);
    }

    public void WriteGuild(CNetMsg message, Guild guild, int ranking)
    {
        var master = guild.Master.CharacterId;
        message.Add(guild.Id).Add(guild.Name, Widths.Name).Add(guild.Mark).Add(guild.Level).Add(guild.Exp);
        message.Add((uint)ranking).Add(master).Add(NameOf(master), Widths.Name).Add(guild.Members.Count);
        message.Add(guild.Greeting, GreetingWidth).Add((byte)guild.JoinType);
    }

    /// <summary>A join request as its sender sees it.</summary>
    public void WriteRequest(CNetMsg message, Guild guild, JoinRequest request)
    {
        var master = guild.Master.CharacterId;
        message.Add(guild.Id).Add(guild.Name, Widths.Name).Add(guild.Mark).Add(guild.Level);
        message.Add(master).Add(NameOf(master), Widths.Name).Add(guild.Members.Count);
        message.Add(guild.Greeting, GreetingWidth).Add(request.SentAt);
    }
}
