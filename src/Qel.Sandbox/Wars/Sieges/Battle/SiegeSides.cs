namespace Qel.Sandbox;

/// <summary>
/// The guilds on each side of one castle's siege, by team: the holder defends as team 1 and the best bidders attack
/// as teams 2 to 4. Whoever takes the keep's seal holds the castle from then on, and the guild that held it takes the
/// taker's place among the attackers.
/// </summary>
public sealed class SiegeSides
{
    public const byte Defence = 1;

    /// <summary>For the save file, which fills in the teams.</summary>
    public SiegeSides() { }

    public SiegeSides(uint holderGuildId, IEnumerable<uint> attackerGuildIds)
    {
        if (holderGuildId != 0)
            Teams[holderGuildId] = Defence;
        byte team = Defence;
        foreach (var attacker in attackerGuildIds)
            Teams[attacker] = ++team;
    }

    /// <summary>Each guild's team, by guild.</summary>
    public Dictionary<uint, byte> Teams { get; } = [];

    public byte? TeamOf(uint guildId) => Teams.TryGetValue(guildId, out var team) ? team : null;

    /// <summary>The guild that fights as this team; 0 for none.</summary>
    public uint GuildOf(byte team) => Teams.FirstOrDefault(pair => pair.Value == team).Key;

    /// <summary>The guild of an attack team takes the castle: the two guilds trade places.</summary>
    public void Swap(byte attackTeam)
    {
        uint taker = GuildOf(attackTeam);
        uint holder = GuildOf(Defence);
        if (taker == 0 || attackTeam == Defence)
            return;

        Teams[taker] = Defence;
        if (holder != 0)
            Teams[holder] = attackTeam;
    }
}
