using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What the fighters of a monarch war match hear of it: scores, survivors, broadcasts and its result.</summary>
public static class MonarchBattleNews
{
    private const int KillStreakKind = 7;
    private const int RevivalKind = 8;
    private const int FromMonarchWar = 12;
    private const int Percent = 100;

    private static readonly string[] StreakSteps =
    [
        "ComboKillCount1",
        "ComboKillCount2",
        "ComboKillCount3",
        "ComboKillCount4",
        "ComboKillCount5",
    ];

    private static readonly string[] RevivalSteps = ["TeamReviveLess1", "TeamReviveLess2", "TeamReviveLess3"];

    private static int Revivals => MonarchWarBattle.Rules.Int("MonarchChaReviveCount");

    /// <summary>The match's fighters who are in the battle map with a client of their own.</summary>
    public static List<Character> FightersHere(MonarchMatch match) =>
        [
            .. match
                .Sides.SelectMany(side => side.Here)
                .Where(member => member.MapId == MonarchWarBattle.BattleMap && member.Session is not null),
        ];

    public static void TellScore(MonarchFighter fighter) =>
        fighter.Member?.Send(new CNetMsg(SC_MONARCH_WAR_KILL_DIE_COUNT_ACK).Add(fighter.Kills).Add(fighter.Deaths));

    public static void TellSurvivors(MonarchMatch match) =>
        FightersHere(match)
            .Send(
                new CNetMsg(SC_MONARCH_WAR_SURVIVOR_COUNT_INFO_NOTI)
                    .Add(match.Blue.Survivors(Revivals))
                    .Add(match.Red.Survivors(Revivals))
            );

    /// <summary>Those who wait in their camp count down to the round.</summary>
    public static void TellCountdown(Character player, long roundStartsAt, long now) =>
        player.Send(new CNetMsg(SC_MONARCH_WAR_COUNT_DOWN_NOTI).Add(now).Add(roundStartsAt).Add(0));

    /// <summary>The sides' totals first, then each side's members.</summary>
    public static void TellResult(MonarchMatch match)
    {
        var fighters = FightersHere(match);
        var result = new CNetMsg(SC_MONARCH_WAR_ROUND_TEAM_DATA_RESULT_NOTI).Add((int)match.EndType).Add(match.Index);
        result.Add((int)match.WinnerId).Add((int)match.LoserId);
        MonarchWarDraw.WriteSide(result, match.Red);
        MonarchWarDraw.WriteSide(result, match.Blue);
        fighters.Send(result.Add(match.PlayTime));
        foreach (var side in match.Sides)
        {
            var members = new CNetMsg(SC_MONARCH_WAR_ROUND_MEMBER_DATA_RESULT_NOTI).Add(0).Add(side.Team).Add(0);
            fighters.Send(
                members.AddList(side.Fighters.Values.ToList(), (msg, fighter) =>
                    MonarchWarDraw.WriteFighter(msg, fighter, side.GuildId)
                )
            );
        }
    }

    /// <summary>A streak is told once, on the kill that reaches its step.</summary>
    public static void AnnounceStreak(MonarchMatch match, MonarchFighter fighter)
    {
        var rules = MonarchWarBattle.Rules;
        int step = Array.FindIndex(StreakSteps, key => rules.Int(key) == fighter.Streak);
        if (step >= 0)
            Broadcast(match, KillStreakKind, step + 1, fighter.Name);
    }

    /// <summary>A side is warned as its spent revivals pass each step, in hundredths of all that it had.</summary>
    public static void WarnOfRevivals(MonarchMatch match, MonarchSide side)
    {
        int pool = side.Fighters.Count * Revivals;
        if (pool == 0 || side.Entry is not { } guild)
            return;

        int spent = side.Deaths * Percent / pool;
        var rules = MonarchWarBattle.Rules;
        while (side.WarningsGiven < RevivalSteps.Length && spent >= rules.Int(RevivalSteps[side.WarningsGiven]))
        {
            side.WarningsGiven++;
            Broadcast(match, RevivalKind, side.WarningsGiven, guild.Name);
        }
    }

    private static void Broadcast(MonarchMatch match, int kind, int level, string name)
    {
        const bool Anonymous = false;
        var notice = new CNetMsg(SC_BRIEF_NOTI).Add(FromMonarchWar).Add(MonarchWarBattle.BattleMap).Add(kind);
        FightersHere(match).Send(notice.Add((uint)level).Add(name, Widths.Name).Add(Anonymous));
    }
}
