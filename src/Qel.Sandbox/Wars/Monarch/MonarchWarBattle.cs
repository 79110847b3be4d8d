using Qel.Content;
using static Qel.GameDefine.EMonarchEndState;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's round in its battle map. The draw's matches are set when entry opens; only members of a guild
/// still in the draw come in, while entry or the first minutes of the round are open. The sample champions of the other
/// worlds have no members, so simulated heroes fight for them, one for each fighter who came against them. Kills,
/// deaths and damage are counted as they happen; a side with nobody left standing is shut down, and the others are
/// decided when the round's time is over. Each match's fighters then hear its result, and every player the winner's
/// world.
/// </summary>
public sealed class MonarchWarBattle : Feature
{
    private const int FirstRound = 1;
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

    private readonly List<MonarchMatch> _matches = [];
    private readonly List<Character> _champions = [];

    // Where a champion lands back at home; its own dice, so that the world's rolls stay as they were.
    private readonly Random _homecoming = new(30010);
    private long _roundStartedAt;

    private static TableRow Rules => TableSet.Sample.Settings("MonarchData");

    private static uint BattleMap => (uint)Rules.Int("Monarch_EntranceIndex");

    private static int Revivals => Rules.Int("MonarchChaReviveCount");

    private MonarchWar War => Use<MonarchWar>();

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    /// <summary>The matches of the round under way, from the opening of entry to the war's end.</summary>
    public IReadOnlyList<MonarchMatch> Matches => _matches;

    /// <summary>The rewards of the war last fought, settled when its round ends.</summary>
    public MonarchWarRewards Rewards { get; } = new();

    protected internal override void SetUp()
    {
        Listen<MonarchWarStaged>(e => OnStage(e.Stage));
        Listen<SelectingMap>(AdmitEntryGuildsOnly);
        Listen<MapEntered>(e => OnMapEntered(e.Character, e.MapId));
        Listen<CreatureHit>(CountDamage);
        Listen<CharacterDied>(CountDeath);
        Listen<ChoosingRevivalPlace>(ReviveInCamp);
    }

    /// <summary>The match of one who has fought in it, or else of the player's guild.</summary>
    public MonarchMatch? MatchOf(Character player) =>
        _matches.Find(match => match.Sides.Any(side => side.Fighters.ContainsKey(player.Id)))
        ?? (Guilds.Of(player.Id) is { } guild ? _matches.Find(match => match.SideOf(guild.Id) is not null) : null);

    private MonarchSide? SideOf(Character player) =>
        _matches.SelectMany(match => match.Sides).FirstOrDefault(side => side.Fighters.ContainsKey(player.Id))
        ?? (Guilds.Of(player.Id) is { } guild ? MatchOf(player)?.SideOf(guild.Id) : null);

    private static bool IsInBattle(Character character) => character.Avatar.Zone?.MapId == BattleMap;

    private void OnStage(GameDefine.EMonarchWarState stage)
    {
        switch (stage)
        {
            case MS_WAR_ENTER:
                Draw();
                break;
            case MS_WAR_STARTED:
                StartRound();
                break;
            case MS_WAR_RESULT:
                EndRound();
                break;
            case MS_WAR_END:
                SendChampionsHome();
                _matches.Clear();
                break;
        }
    }

    private void Draw()
    {
        _matches.Clear();
        foreach (var (index, (red, blue)) in Use<MonarchWarDraw>().Pairs().Index())
            _matches.Add(new MonarchMatch(index, new MonarchSide(RedTeam, red), new MonarchSide(BlueTeam, blue)));
    }

    private void StartRound()
    {
        _roundStartedAt = Time.Now;
        foreach (var match in _matches.Where(match => !match.IsDecided))
        {
            match.State = MS_WAR_STARTED;
            match.StartedAt = Time.Now;
            LeadOutOfCamp(match);
            BringChampions(match);
            TellSurvivors(match);
        }
    }

    private void EndRound()
    {
        foreach (var match in _matches.Where(match => !match.IsDecided))
        {
            match.DecideAtTimeOver(Time.Now);
            TellResult(match);
        }
        Rewards.Settle(_matches, FirstRound, Time.Local);
        AnnounceWinner();
        SendChampionsHome();
    }

    /// <summary>Entry and re-entry are for the members of a guild whose match is not decided, at their times.</summary>
    private void AdmitEntryGuildsOnly(SelectingMap e)
    {
        if (e.MapId != BattleMap || BattleMap == 0)
            return;

        bool isReEntryOpen =
            War.Stage == MS_WAR_STARTED && Time.Now < _roundStartedAt + Rules.Int("RoundReEntranceTime");
        if (War.Stage != MS_WAR_ENTER && !isReEntryOpen)
            e.Refusal = ERR_MONARCH_WAR_NOT_WAR_TIME;
        else if (MatchOf(e.Character) is not { IsDecided: false })
            e.Refusal = ERR_MONARCH_WAR_ENTER_IMPOSSIBLE;
        else if (
            SideOf(e.Character)?.Fighters.GetValueOrDefault(e.Character.Id) is { } fighter
            && fighter.Deaths >= Revivals
        )
            e.Refusal = ERR_MONARCH_WAR_RESURRECTION_COUNT;
    }

    /// <summary>Every change of map passes here: an arrival in the battle map joins its side, any other leaves it.</summary>
    private void OnMapEntered(Character player, uint mapId)
    {
        if (MatchOf(player) is not { } match || SideOf(player) is not { } side)
            return;

        bool isArrival = mapId == BattleMap;
        var fighter = side.Fighters.GetValueOrDefault(player.Id);
        if (!isArrival && fighter is not { IsHere: true })
            return;

        if (isArrival)
        {
            fighter = side.Join(player);
            if (War.Stage == MS_WAR_ENTER)
                TellCountdown(player);
        }
        else
        {
            fighter!.IsHere = false;
        }
        TellScore(fighter);
        TellSurvivors(match);
        if (!isArrival)
            ShutDownIfNobodyStands(match, side);
    }

    /// <summary>Only blows at the other side count.</summary>
    private void CountDamage(CreatureHit e)
    {
        if (e.Attacker is not Avatar attacker || e.Target is not Avatar target || !IsInBattle(attacker.Character))
            return;

        if (Rival(attacker.Character, target.Character) is { } fighter)
            fighter.Damage = unchecked(fighter.Damage + (uint)Math.Max(0, e.Damage));
    }

    /// <summary>The attacker's part in the round, when the two fight in one match on opposite sides.</summary>
    private MonarchFighter? Rival(Character attacker, Character target)
    {
        var side = SideOf(attacker);
        var targetSide = SideOf(target);
        if (side is null || targetSide is null || side == targetSide || MatchOf(attacker) != MatchOf(target))
            return null;
        return side.Fighters.GetValueOrDefault(attacker.Id);
    }

    private void CountDeath(CharacterDied e)
    {
        var victim = e.Character;
        if (!IsInBattle(victim) || War.Stage != MS_WAR_STARTED)
            return;
        if (MatchOf(victim) is not { IsDecided: false } match || SideOf(victim) is not { } side)
            return;
        if (side.Fighters.GetValueOrDefault(victim.Id) is not { } fallen)
            return;

        fallen.Deaths++;
        fallen.Streak = 0;
        TellScore(fallen);
        if (e.Killer is { } killer && Rival(killer, victim) is { } winner)
        {
            winner.Kills++;
            winner.Streak++;
            TellScore(winner);
            AnnounceStreak(match, winner);
        }
        WarnOfRevivals(match, side);
        TellSurvivors(match);
        ShutDownIfNobodyStands(match, side);
    }

    /// <summary>A fighter with revivals left rises at the side's starting point; one without goes home.</summary>
    private void ReviveInCamp(ChoosingRevivalPlace e)
    {
        var player = e.Character;
        if (player.MapId != BattleMap || SideOf(player) is not { } side)
            return;
        if (side.Fighters.GetValueOrDefault(player.Id) is not { } fighter || fighter.Deaths >= Revivals)
            return;

        e.MapId = BattleMap;
        e.At = StartOf(side);
    }

    /// <summary>Those who waited in the camps go to their sides' starting points as the round begins.</summary>
    private void LeadOutOfCamp(MonarchMatch match)
    {
        foreach (var side in match.Sides)
        {
            if (StartOf(side) is not { } start)
                continue;

            foreach (var fighter in side.Fighters.Values.Where(fighter => fighter.IsHere))
                Use<Travel>().Teleport(fighter.Member, start);
        }
    }

    /// <summary>A side of a sample champion, facing someone who came, gets a simulated hero for each of them.</summary>
    private void BringChampions(MonarchMatch match)
    {
        foreach (var side in match.Sides)
        {
            var other = match.OtherThan(side);
            bool isSample = side.Entry is not null && Guilds.Find(side.GuildId) is null;
            if (!isSample || side.HasCome || !other.HasCome)
                continue;

            var zone = other.Fighters.Values.Select(fighter => fighter.Member.Avatar.Zone).FirstOrDefault(IsBattleZone);
            if (zone is null || StartOf(side) is not { } start)
                continue;

            foreach (var hero in FreeHeroes().Take(other.Fighters.Count).ToList())
            {
                Use<Zones>().Leave(hero);
                Use<Sight>().Reveal(zone.Add(hero.Avatar, start));
                side.Join(hero);
                _champions.Add(hero);
            }
        }
    }

    /// <summary>Simulated heroes of no guild who fight nowhere else, always the same ones first.</summary>
    private IEnumerable<Character> FreeHeroes() =>
        Roster
            .Simulated.Where(hero => Guilds.Of(hero.Id) is null && !hero.Avatar.IsDead && !_champions.Contains(hero))
            .OrderBy(hero => hero.Id);

    /// <summary>The champions go back to where they came from, as the round ends.</summary>
    private void SendChampionsHome()
    {
        foreach (var hero in _champions.Where(IsInBattle))
        {
            Use<Zones>().Leave(hero);
            if (hero.Avatar.IsDead)
                Use<Vitals>().Restore(hero);
            var home = Use<Zones>().Open(hero.MapId);
            var place = home.Ground.Near(home.Ground.Plan.Start, 3, _homecoming);
            Use<Sight>().Reveal(home.Add(hero.Avatar, place));
        }
        _champions.Clear();
    }

    private static bool IsBattleZone(Zone? zone) => zone?.MapId == BattleMap;

    private Vector3? StartOf(MonarchSide side)
    {
        int portal = Rules.Int(side.Team == RedTeam ? "RedT_Starting_Potal_ID" : "BlueT_Starting_Potal_ID");
        return Use<Zones>().GroundOf(BattleMap).Plan.Portals.Find(way => way.Batch == portal)?.Arrival;
    }

    private void ShutDownIfNobodyStands(MonarchMatch match, MonarchSide side)
    {
        var other = match.OtherThan(side);
        if (
            War.Stage != MS_WAR_STARTED
            || match.IsDecided
            || side.Survivors(Revivals) > 0
            || other.Survivors(Revivals) == 0
        )
            return;

        match.ShutDown(side, Time.Now);
        TellResult(match);
    }

    /// <summary>A streak is told once, on the kill that reaches its step.</summary>
    private void AnnounceStreak(MonarchMatch match, MonarchFighter fighter)
    {
        int step = Array.FindIndex(StreakSteps, key => Rules.Int(key) == fighter.Streak);
        if (step >= 0)
            Broadcast(match, KillStreakKind, step + 1, fighter.Member.Name);
    }

    /// <summary>A side is warned as its spent revivals pass each step, in hundredths of all that it had.</summary>
    private void WarnOfRevivals(MonarchMatch match, MonarchSide side)
    {
        int pool = side.Fighters.Count * Revivals;
        if (pool == 0 || side.Entry is not { } guild)
            return;

        int spent = side.Deaths * Percent / pool;
        while (side.WarningsGiven < RevivalSteps.Length && spent >= Rules.Int(RevivalSteps[side.WarningsGiven]))
        {
            side.WarningsGiven++;
            Broadcast(match, RevivalKind, side.WarningsGiven, guild.Name);
        }
    }

    private void Broadcast(MonarchMatch match, int kind, int level, string name)
    {
        const bool Anonymous = false;
        var notice = new CNetMsg(SC_BRIEF_NOTI).Add(FromMonarchWar).Add(BattleMap).Add(kind).Add((uint)level);
        FightersHere(match).Send(notice.Add(name, Widths.Name).Add(Anonymous));
    }

    /// <summary>Those who wait in their camp count down to the round.</summary>
    private void TellCountdown(Character player)
    {
        long roundStartsAt = War.EntryOpensAt + Rules.Int("Round_ReadyTime");
        player.Send(new CNetMsg(SC_MONARCH_WAR_COUNT_DOWN_NOTI).Add(Time.Now).Add(roundStartsAt).Add(0));
    }

    private void TellScore(MonarchFighter fighter) =>
        fighter.Member.Send(new CNetMsg(SC_MONARCH_WAR_KILL_DIE_COUNT_ACK).Add(fighter.Kills).Add(fighter.Deaths));

    private void TellSurvivors(MonarchMatch match) =>
        FightersHere(match)
            .Send(
                new CNetMsg(SC_MONARCH_WAR_SURVIVOR_COUNT_INFO_NOTI)
                    .Add(match.Blue.Survivors(Revivals))
                    .Add(match.Red.Survivors(Revivals))
            );

    /// <summary>The sides' totals first, then each side's members.</summary>
    private void TellResult(MonarchMatch match)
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

    /// <summary>The players, all of the home world, hear how its own guild's match went.</summary>
    private void AnnounceWinner()
    {
        var home = Use<MonarchWarDraw>().Entries().FirstOrDefault(entry => entry.World == MonarchWarDraw.HomeWorld);
        if (home is null || _matches.Find(match => match.SideOf(home.GuildId) is not null) is not { } match)
            return;

        var winner = match.Sides.FirstOrDefault(side => side.GuildId == match.WinnerId)?.Entry;
        var notice = new CNetMsg(SC_MONARCH_WAR_WIN_INFO_NOTI).Add(FirstRound).Add(_matches.Count);
        Roster.Playing.Send(notice.Add(winner?.World ?? 0));
    }

    private List<Character> FightersHere(MonarchMatch match) =>
        [
            .. match
                .Sides.SelectMany(side => side.Fighters.Values)
                .Where(fighter =>
                    fighter.IsHere && fighter.Member.MapId == BattleMap && fighter.Member.Session is not null
                )
                .Select(fighter => fighter.Member),
        ];

    private const int RedTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_RED;
    private const int BlueTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_BLUE;
}
