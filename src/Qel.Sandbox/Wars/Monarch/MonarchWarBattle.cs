using Qel.Content;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's rounds in its battle map. Each round's matches are drawn when its entry opens: the entry guilds
/// for the first, the winners of the round before for the others, until one guild is left. Only members of a guild
/// still in the draw come in, while entry or the first minutes of the round are open; champions fight for the other
/// worlds' guilds (<see cref="MonarchChampions"/>). Kills, deaths and damage are counted as they happen; a side with
/// nobody left standing is shut down, and the others are decided when the round's time is over. Each match's fighters
/// then hear its result, and every player how the home world's guild fared.
/// </summary>
public sealed class MonarchWarBattle : Feature
{
    /// <summary>How often the matches of two champions, fought far away, move on.</summary>
    private const int ExchangeSeconds = 30;

    private readonly MonarchFarBattle _far = new(Revivals);
    private Alarm? _exchanges;
    private long _roundStartedAt;

    public static TableRow Rules => TableSet.Sample.Settings("MonarchData");

    public static uint BattleMap => (uint)Rules.Int("Monarch_EntranceIndex");

    private static int Revivals => Rules.Int("MonarchChaReviveCount");

    private MonarchWar War => Use<MonarchWar>();

    private MonarchChampions Champions => Use<MonarchChampions>();

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    private MonarchWarRecord Record => World.Saved<MonarchWarRecord>();

    private List<MonarchRound> SavedRounds => Record.Rounds;

    /// <summary>The rounds of the war under way, or of the war last fought, in their order.</summary>
    public IReadOnlyList<MonarchRound> Rounds => SavedRounds;

    /// <summary>The matches of the latest round.</summary>
    public IReadOnlyList<MonarchMatch> Matches => SavedRounds.Count == 0 ? [] : SavedRounds[^1].Matches;

    /// <summary>Whether the latest round has been fought and left more than one guild to draw.</summary>
    public bool HasNextRound =>
        SavedRounds.Count > 0 && SavedRounds[^1].IsDecided && SavedRounds[^1].Winners().Count > 1;

    public bool IsFighting => War.Stage == MS_WAR_STARTED;

    /// <summary>The rewards of the war last fought, settled when its final ends.</summary>
    public MonarchWarRewards Rewards => Record.Rewards;

    protected internal override void SetUp()
    {
        Listen<ServerStarted>(_ => TakeUpRecord());
        Listen<MonarchWarStaged>(e => OnStage(e.Stage));
        Listen<SelectingMap>(AdmitEntryGuildsOnly);
        Listen<MapEntered>(e => OnMapEntered(e.Character, e.MapId), order: 10);
        Listen<CreatureHit>(CountDamage);
        Listen<CharacterDied>(CountDeath);
        Listen<ChoosingRevivalPlace>(ReviveInCamp);
    }

    /// <summary>The match of one who has fought in the latest round, or else of the player's guild.</summary>
    public MonarchMatch? MatchOf(Character player) =>
        Matches.FirstOrDefault(match => match.Sides.Any(side => side.Fighters.ContainsKey(player.Id)))
        ?? (
            Guilds.Of(player.Id) is { } guild
                ? Matches.FirstOrDefault(match => match.SideOf(guild.Id) is not null)
                : null
        );

    private MonarchSide? SideOf(Character player) =>
        Matches.SelectMany(match => match.Sides).FirstOrDefault(side => side.Fighters.ContainsKey(player.Id))
        ?? (Guilds.Of(player.Id) is { } guild ? MatchOf(player)?.SideOf(guild.Id) : null);

    public bool IsInBattle(Character character) => character.Avatar.Zone?.MapId == BattleMap;

    /// <summary>The living fighters of the other side of one's match who are in the battle map.</summary>
    public IEnumerable<Avatar> FoesOf(Character fighter)
    {
        if (MatchOf(fighter) is not { IsDecided: false } match || SideOf(fighter) is not { } side)
            return [];

        return match.OtherThan(side).Here.Where(foe => IsInBattle(foe) && !foe.Avatar.IsDead).Select(foe => foe.Avatar);
    }

    /// <summary>Where a fallen fighter rises: its side's start, while its match goes on and it has revivals left.</summary>
    public Vector3? RisingPlaceOf(Character fighter)
    {
        if (!IsFighting || MatchOf(fighter) is not { IsDecided: false } || SideOf(fighter) is not { } side)
            return null;
        if (side.Fighters.GetValueOrDefault(fighter.Id) is not { IsHere: true } found || found.Deaths >= Revivals)
            return null;
        return StartOf(side);
    }

    /// <summary>A fighter who goes home is no longer here; its side may be left with nobody standing.</summary>
    public void Leave(Character fighter)
    {
        if (MatchOf(fighter) is not { } match || SideOf(fighter) is not { } side)
            return;
        if (side.Fighters.GetValueOrDefault(fighter.Id) is not { IsHere: true } found)
            return;

        found.IsHere = false;
        fighter.Avatar.Team = 0;
        MonarchBattleNews.TellSurvivors(match);
        ShutDownIfNobodyStands(match, side);
    }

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
        foreach (var match in Matches.Where(match => !match.IsDecided))
            match.DecideAtTimeOver(Time.Now);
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
        foreach (var match in Matches.Where(match => !match.IsDecided))
            match.DecideAtTimeOver(Time.Now);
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
        {
            Rewards.Settle(SavedRounds, Time.Local);
            PayHomeGuild();
        }
        Champions.SendAllHome();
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

    /// <summary>Entry and re-entry are for the members of a guild whose match is not decided, at their times.</summary>
    private void AdmitEntryGuildsOnly(SelectingMap e)
    {
        if (e.MapId != BattleMap || BattleMap == 0)
            return;

        bool isReEntryOpen =
            War.Stage == MS_WAR_STARTED && Time.Now < _roundStartedAt + Rules.Int("RoundReEntranceTime");
        if (War.Stage != MS_WAR_ENTER && !isReEntryOpen)
            e.Refusal = ERR_MONARCH_WAR_NOT_WAR_TIME;
        else if (MatchOf(e.Character) is not { IsDecided: false } || SideOf(e.Character) is not { } side)
            e.Refusal = ERR_MONARCH_WAR_ENTER_IMPOSSIBLE;
        else if (side.Fighters.GetValueOrDefault(e.Character.Id) is { } fighter && fighter.Deaths >= Revivals)
            e.Refusal = ERR_MONARCH_WAR_RESURRECTION_COUNT;
        else
            e.Character.Avatar.Team = (byte)side.Team; // Others see the side's mark from the first sight.
    }

    /// <summary>Every change of map passes here: an arrival in the battle map joins its side, any other leaves it.</summary>
    private void OnMapEntered(Character player, uint mapId)
    {
        bool isArrival = mapId == BattleMap;
        if (!isArrival)
        {
            Leave(player);
            return;
        }
        if (MatchOf(player) is not { } match || SideOf(player) is not { } side)
            return;

        var fighter = side.Join(player);
        player.Avatar.Team = (byte)side.Team;
        if (War.Stage == MS_WAR_ENTER)
            MonarchBattleNews.TellCountdown(player, War.EntryOpensAt + Rules.Int("Round_ReadyTime"), Time.Now);
        else if (IsFighting)
            BringChampions(match);
        MonarchBattleNews.TellScore(fighter);
        MonarchBattleNews.TellSurvivors(match);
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
        if (!IsInBattle(victim) || !IsFighting)
            return;
        if (MatchOf(victim) is not { IsDecided: false } match || SideOf(victim) is not { } side)
            return;
        if (side.Fighters.GetValueOrDefault(victim.Id) is not { } fallen)
            return;

        fallen.Deaths++;
        fallen.Streak = 0;
        MonarchBattleNews.TellScore(fallen);
        if (e.Killer is { } killer && Rival(killer, victim) is { } winner)
        {
            winner.Kills++;
            winner.Streak++;
            MonarchBattleNews.TellScore(winner);
            MonarchBattleNews.AnnounceStreak(match, winner);
        }
        MonarchBattleNews.WarnOfRevivals(match, side);
        MonarchBattleNews.TellSurvivors(match);
        ShutDownIfNobodyStands(match, side);
        if (Champions.IsChampion(victim))
            Champions.Fall(victim);
    }

    /// <summary>A fighter with revivals left rises at the side's starting point; one without goes home.</summary>
    private void ReviveInCamp(ChoosingRevivalPlace e)
    {
        if (e.Character.MapId == BattleMap && RisingPlaceOf(e.Character) is { } start)
            (e.MapId, e.At) = (BattleMap, start);
    }

    /// <summary>Those who waited in the camps go to their sides' starting points as the round begins.</summary>
    private void LeadOutOfCamp(MonarchMatch match)
    {
        foreach (var side in match.Sides)
        {
            if (StartOf(side) is not { } start)
                continue;

            foreach (var member in side.Here)
                Use<Travel>().Teleport(member, start);
        }
    }

    /// <summary>A champion's side, facing those who came, has a champion standing for each of them.</summary>
    private void BringChampions(MonarchMatch match)
    {
        foreach (var side in match.Sides.Where(IsChampionSide))
        {
            var comers = match.OtherThan(side).Here.ToList();
            var zone = comers.Select(member => member.Avatar.Zone).FirstOrDefault(IsBattleZone);
            int wanted = comers.Count - side.Here.Count();
            if (zone is null || wanted < 1 || StartOf(side) is not { } start)
                continue;

            var heroes = Champions.Borrow(wanted);
            foreach (var hero in heroes)
            {
                side.Join(hero);
                hero.Avatar.Team = (byte)side.Team;
            }
            Champions.Enter(heroes, zone, start);
        }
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
        if (!IsFighting || match.IsDecided || side.Survivors(Revivals) > 0 || other.Survivors(Revivals) == 0)
            return;

        match.ShutDown(side, Time.Now);
        MonarchBattleNews.TellResult(match);
    }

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

    private const int RedTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_RED;
}
