using Qel.Content;
using static Qel.GameDefine.EMonarchWarState;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's rounds in its battle map. Each round's matches are drawn when its entry opens: the entry guilds
/// for the first, the winners of the round before for the others, until one guild is left. Only members of a guild
/// still in the draw come in, while entry or the first minutes of the round are open; champions fight for the other
/// worlds' guilds (<see cref="MonarchChampions"/>). Kills, deaths and damage are counted as they happen; a side with
/// nobody left standing is shut down, and the others are decided when the round's time is over. Each match's fighters
/// then hear its result, and every player how the home world's guild fared.
/// </summary>
public sealed partial class MonarchWarBattle : Feature
{
    /// <summary>How often the matches of two champions, fought far away, move on.</summary>
    private const int ExchangeSeconds = 30;

    private const int RedTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_RED;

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
}
