using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

// The rounds as the war's stages pass: each drawn, begun and ended, the far matches moved on, the home guild told
// and paid.
public sealed partial class MonarchWarBattle
{
    private void OnStage(GameDefine.EMonarchWarState stage)
    {
        switch (stage)
        {
            case MS_WAR_READY when War.Round == 1:
                // An operator may announce a war while one runs: that one is over.
                StopExchanges();
                CloseBattleMap();
                SavedRounds.Clear();
                break;
            case MS_WAR_ENTER:
                Draw(War.Round);
                break;
            case MS_WAR_STARTED:
                StartRound();
                break;
            case MS_WAR_RESULT:
                EndRound();
                break;
            case MS_WAR_END:
                StopExchanges();
                CloseBattleMap();
                break;
        }
    }

    /// <summary>
    /// No war runs after a restart: a round that it cut short is decided as at its time's end, as an operator's end
    /// would, nobody stands in the battle map, and the fighters of this world are known by their characters again.
    /// </summary>
    private void TakeUpRecord()
    {
        DecideCutShortRound();
        WayOutAfterRestart.Send(Roster, map => map == BattleMap, Zones.Town);
        var sides = SavedRounds.SelectMany(round => round.Matches).SelectMany(match => match.Sides);
        foreach (var fighter in sides.SelectMany(side => side.Fighters.Values))
        {
            fighter.IsHere = false;
            fighter.Rejoin(Roster);
        }
    }

    /// <summary>
    /// The war is over, also when an operator ends it in the middle of a round: that round's matches are decided as at
    /// their time's end, and whoever is still in the battle map goes home.
    /// </summary>
    private void CloseBattleMap()
    {
        DecideCutShortRound();
        Champions.SendAllHome();
        var townPortal = (uint)Rules.Int("MonarchEndPortal_ID");
        foreach (var player in Roster.Playing.Where(IsInBattle).ToList())
            Use<Travel>().Send(player, Zones.Town, townPortal);
    }

    /// <summary>The first round draws the entry guilds; each later one the winners of the round before.</summary>
    private void Draw(int number)
    {
        var before = SavedRounds.FindLast(round => round.Number == number - 1);
        var guilds =
            number == 1 ? Use<MonarchWarDraw>().Entries().Where(entry => entry.Name != "").ToList()
            : before is not null ? before.Winners()
            : [];
        SavedRounds.RemoveAll(round => round.Number >= number);
        SavedRounds.Add(MonarchRound.Draw(number, guilds));
    }

    private void StartRound()
    {
        _roundStartedAt = Time.Now;
        foreach (var match in Matches.Where(match => !match.IsDecided))
        {
            match.State = MS_WAR_STARTED;
            match.StartedAt = Time.Now;
            if (match.IsBye)
            {
                match.PassBye(Time.Now);
                MonarchBattleNews.TellResult(match);
                continue;
            }
            if (IsFar(match))
            {
                ManFarSides(match);
                continue;
            }
            LeadOutOfCamp(match);
            BringChampions(match);
            MonarchBattleNews.TellSurvivors(match);
        }
        StopExchanges();
        _exchanges = Every(ExchangeSeconds, () => ExchangeFar(_far.Exchange));
        SaveNow();
    }

    private void EndRound()
    {
        StopExchanges();
        if (SavedRounds.Count == 0)
            return;

        int exchanges = Rules.Int("MonarchRoundTime") / ExchangeSeconds;
        ExchangeFar((match, now) => _far.FinishRound(match, exchanges, now));
        foreach (var match in Matches.Where(match => !match.IsDecided))
        {
            match.DecideAtTimeOver(Time.Now);
            MonarchBattleNews.TellResult(match);
        }
        AnnounceHomeMatch(SavedRounds[^1]);
        if (!HasNextRound)
            SettleWar();
        Champions.SendAllHome();
        // A round's results, and the war's rewards after the final, are not left to a crash before the next timed save.
        SaveNow();
    }

    /// <summary>
    /// The matches of a round that the war's end cut short are decided as at the round's end. Where that round was the
    /// final, the war has its monarch, so its rewards are settled and paid as at the final's end; a round that leaves
    /// guilds to draw never reached the final, and pays nothing.
    /// </summary>
    private void DecideCutShortRound()
    {
        var undecided = Matches.Where(match => !match.IsDecided).ToList();
        if (undecided.Count == 0)
            return;

        foreach (var match in undecided)
            match.DecideAtTimeOver(Time.Now);
        if (!HasNextRound)
            SettleWar();
    }

    private void SettleWar()
    {
        Rewards.Settle(SavedRounds, Time.Local);
        PayHomeGuild();
    }

    private void ExchangeFar(Func<MonarchMatch, long, bool> exchange)
    {
        foreach (var match in Matches.Where(IsFar))
            exchange(match, Time.Now);
    }

    private void StopExchanges()
    {
        _exchanges?.Cancel();
        _exchanges = null;
    }

    /// <summary>A match of two champions: neither side has members in this world.</summary>
    private bool IsFar(MonarchMatch match) => match.Sides.All(IsChampionSide);

    private bool IsChampionSide(MonarchSide side) => side.Entry is not null && Guilds.Find(side.GuildId) is null;

    /// <summary>The sides of a match fought far away: each champion's own fighters, none of whom is here.</summary>
    private void ManFarSides(MonarchMatch match)
    {
        _far.Begin(match);
        foreach (var side in match.Sides)
        {
            foreach (var (place, name) in Use<MonarchWarDraw>().FightersOf(side.Entry!).Index())
                side.JoinFarAway(FarFighterIdBase + (side.GuildId % 1000 * 10) + (uint)place, name);
        }
    }

    /// <summary>Character ids of far fighters, far above any that this world hands out.</summary>
    private const uint FarFighterIdBase = 800_000_000;

    /// <summary>The home world's guild has its dia by post, to its master.</summary>
    private void PayHomeGuild()
    {
        var row = Rewards.Rows.FirstOrDefault(row => Guilds.Find(row.Guild.GuildId) is not null);
        if (row is not { Cash: > 0 } || ItemTables.MoneyItemOf(EPropertType.DIA) is not { } dia)
            return;
        if (Roster.Find(Guilds.Find(row.Guild.GuildId)!.Master.CharacterId) is not { IsSimulated: false } master)
            return;

        Use<PostBox>().Deliver(master, new Goods(dia, (int)row.Cash), "Mail_MonarchWarReward");
    }

    /// <summary>The players, all of the home world, hear how its own guild's match of the round went.</summary>
    private void AnnounceHomeMatch(MonarchRound round)
    {
        var home = Use<MonarchWarDraw>().Entries().FirstOrDefault(entry => entry.World == MonarchWarDraw.HomeWorld);
        if (
            home is null
            || round.Matches.FirstOrDefault(match => match.SideOf(home.GuildId) is not null) is not { } match
        )
            return;

        var winner = match.SideOf(match.WinnerId)?.Entry;
        var notice = new CNetMsg(SC_MONARCH_WAR_WIN_INFO_NOTI).Add(round.Number).Add(round.Matches.Count);
        Roster.Playing.Send(notice.Add(winner?.World ?? 0));
    }
}
