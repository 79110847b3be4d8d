namespace Qel.Sandbox;

/// <summary>
/// A member who beats a hero of a guild that his guild has named its enemy earns the week's battle points against
/// enemy guilds, which the guild's gifts may ask of a receiver.
/// </summary>
public sealed class GuildEnemyFights : Feature
{
    /// <summary>What one hero of an enemy guild beaten is worth.</summary>
    public const long PointsPerWin = 1;

    private GuildRoll Roll => World.Saved<GuildRoll>();

    protected internal override void SetUp() => Listen<HeroBeaten>(Count);

    private void Count(HeroBeaten fight)
    {
        var winner = fight.Winner.Character;
        var guild = Roll.Of(winner.Id);
        var enemy = Roll.Of(fight.Loser.Character.Id);
        if (guild is null || enemy is null || !guild.Enemies.Contains(enemy.Id))
            return;

        var member = guild.Members.Find(each => each.CharacterId == winner.Id);
        if (member is not null)
            member.WeekEnemyGuildPoints += PointsPerWin;
    }
}
