using System.Globalization;
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// A guild gains experience from its members' donations and raids, and rises a level each time its experience reaches
/// the next level's start; its members hear of every new level at once.
/// </summary>
public sealed class GuildGrowth : Feature
{
    private static Table Levels => TableSet.Sample["GuildLevel"];

    protected internal override void SetUp() =>
        Command("guildexp AMOUNT", "Your guild gains experience and rises to the level it reaches", GainByHand);

    public void Gain(Guild guild, long exp)
    {
        guild.Exp += exp;
        int level = LevelFor(guild.Exp, guild.Level);
        if (level == guild.Level)
            return;

        guild.Level = level;
        var news = new CNetMsg(SC_GUILD_LEVEL_UPDATE_NOTI).Add(guild.Id).Add(level);
        foreach (var member in guild.Members.Select(each => Roster.Find(each.CharacterId)).OfType<Character>())
            member.Send(news);
    }

    /// <summary>
    /// The highest level whose start the experience has reached, never below the guild's own level: a guild set to a
    /// level by hand keeps it until its experience carries it higher.
    /// </summary>
    public static int LevelFor(long exp, int current)
    {
        var reached = Levels.Where(row => row.Long("Exp") <= exp).Select(row => row.Int("Level"));
        return Math.Max(current, reached.DefaultIfEmpty(1).Max());
    }

    private void GainByHand(Character player, Arguments args)
    {
        var guild = World.Saved<GuildRoll>().Of(player.Id) ?? throw new CommandException("You have no guild.");
        Gain(guild, args.Int(0, min: 1));
        Use<GuildMembership>().SendDetail(player);
        player.Tell(
            $"{guild.Name} is at level {guild.Level}, with {guild.Exp.ToString("N0", CultureInfo.InvariantCulture)} experience."
        );
    }
}
