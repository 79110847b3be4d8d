/*
 * Fills a list that the caller hands in with targets near the player, by one of three searches:
 * the ordinary one, the world boss one and the team battle one. Each works through kinds of target
 * in a fixed order of priority and asks Takes before most of them, so that later kinds are left
 * out once the list is full. They append and do not clear the list, so what it held before counts
 * towards the limit. Gathering and sorting are shared with the search for an attack target.
 */
namespace Qel;

// Filling the HUD's list of nearby targets. A kind is added whole, so a list can pass the limit.
public sealed partial class CActorMyPlayer
{
    public const int SEARCH_MAX_COUNT = 8;

    private const int RandomMonsterCount = 2;

    [Transient]
    private readonly List<RaiderRank> optionPropertyList = [];

    /// <summary>
    /// One list for each rank's name, kept between searches. A rank whose name has no entry here is
    /// passed over by SearchRaiderTarget.
    /// </summary>
    [Transient]
    private readonly Dictionary<string, List<CObjectBase>> objectBaseDict = [];

    /// <summary>
    /// Room for at least one more: a count of 7 passes, 8 does not.
    /// </summary>
    public bool CheckSearchLimitCount(int count) => count < SEARCH_MAX_COUNT;

    /// <summary>
    /// Sorts within a rank and not across ranks, so an enemy of the first rank 30 away still stands
    /// before one of the second rank 5 away.
    /// </summary>
    public void SearchRaiderTarget(List<CObjectBase> list)
    {
        // Read once, because each read builds a new array. Its second and third entries are null
        // when there is no attack target or selection.
        var except = AlreadyChosen;
        foreach (var rank in optionPropertyList)
        {
            if (!Takes(list, rank.IsOn()) || !objectBaseDict.TryGetValue(rank.Name, out var found))
                continue;

            // Emptied here because the list still holds what the last search found; a rank skipped
            // above keeps its old contents, which are not copied out.
            found.Clear();
            rank.Collect(found, except);
            SortByDistance(found);
            list.AddRange(found);
        }

        AddRandomMonsters(list, except);
    }

    public void SearchWorldBossRaiderTarget(List<CObjectBase> list)
    {
        var except = AlreadyChosen;
        if (Takes(list, WorldBossManager.s_Instance.IsTrialMode()))
        {
            AddAllPlayers(list, except);
            SortByDistance(list);
        }

        if (Takes(list, COption.OptionTargetViewSecondTabRanking3))
            AddMyAttackers(list, except);
        if (Takes(list, COption.OptionTargetViewSecondTabRanking5))
            AddBosses(list, except);

        // AddMonsters returns the list it was given, so this sorts the whole list and mixes
        // players, attackers and bosses by distance. With the monster option off, attackers and
        // bosses stay behind the players in the order they were added.
        if (Takes(list, COption.OptionTargetViewSecondTabRanking7))
            SortByDistance(AddMonsters(list, SearchesNearby, except));
        else
            AddRandomMonsters(list, except);
    }

    public void SearchTeamBattleRaiderTarget(List<CObjectBase> list)
    {
        var except = AlreadyChosen;
        if (COption.OptionTeamBattleTargetView1)
            Res?.GetTeamBattlePlayerListNew(list, true, false, _bAlliance: false, false, except);
        if (Takes(list, COption.OptionTeamBattleTargetView2))
            Res?.GetTeamBattlePlayerListNew(list, true, false, _bAlliance: true, false, except);
        // One option covers two kinds, and both are added after a single test of the limit.
        if (Takes(list, COption.OptionTeamBattleTargetView3))
        {
            Res?.GetDestroyObjectList(list, true, except, 0, m_nTeam);
            Res?.GetDomainNpcActionList(list, true, except);
        }

        if (Takes(list, COption.OptionTeamBattleTargetView4))
            AddMyAttackers(list, except);
        if (Takes(list, COption.OptionTeamBattleTargetView5))
            AddBosses(list, except);
        if (Takes(list, COption.OptionTeamBattleTargetView6))
            AddMonsters(list, SearchesNearby, except);
        // One sort at the end: the order of the kinds above decides who still gets room, not where
        // he stands in the list.
        SortByDistance(list);
    }

    private static void AddAllPlayers(List<CObjectBase> list, CObjectBase?[] except) =>
        Res?.GetPlayerList(list, true, _aryExcept: except);

    private static void AddBosses(List<CObjectBase> list, CObjectBase?[] except) =>
        Res?.GetBossMonster(list, true, except, COption.MannerMode);

    /// <summary>
    /// The options are wrapped in functions so that they are read at each search, and a change in
    /// the settings counts without building the ranks again. AddMyAttackers and AddMonsters return
    /// a list, so they need a lambda to fit an Action.
    /// </summary>
    private RaiderRank[] ListRaiderRanks() =>
        [
            new(COption.OTV_RANKING1, () => COption.OptionTargetViewSecondTabRanking1, GetPkPlayer),
            new(
                COption.OTV_RANKING2,
                () => COption.OptionTargetViewSecondTabRanking2,
                (list, except) => AddEnemyGuilds(list, exceptSafeZone: false, except)
            ),
            new(
                COption.OTV_RANKING3,
                () => COption.OptionTargetViewSecondTabRanking3,
                (list, except) => AddMyAttackers(list, except)
            ),
            new(
                COption.OTV_RANKING4,
                () => COption.OptionTargetViewSecondTabRanking4,
                (list, except) => Res?.GetAlertPlayerList(list, true, true, true, except)
            ),
            new(COption.OTV_RANKING5, () => COption.OptionTargetViewSecondTabRanking5, AddBosses),
            new(COption.OTV_RANKING6, () => COption.OptionTargetViewSecondTabRanking6, AddAllPlayers),
            new(
                COption.OTV_RANKING7,
                () => COption.OptionTargetViewSecondTabRanking7,
                (list, except) => AddMonsters(list, SearchesNearby, except)
            ),
        ];

    /// <summary>
    /// Tests the count before a kind is added, not after: at 7 a kind of 5 is let in and makes 12,
    /// and then the next kind is refused.
    /// </summary>
    private bool Takes(List<CObjectBase> list, bool isKindOn) => isKindOn && CheckSearchLimitCount(list.Count);

    /// <summary>A list that only ever showed enemies would be an easy alarm for a macro to watch.</summary>
    private void AddRandomMonsters(List<CObjectBase> list, CObjectBase?[] except)
    {
        if (list.Count > 0 || !IsAutoPlaying || CGameUtility.IsBattleMap())
            return;

        // Goes on when the player lists guild enemies or alert players but not monsters. With the
        // monster option on, monsters have had their own turn already.
        bool watchesEnemies = COption.OptionTargetViewSecondTabRanking4 || COption.OptionTargetViewSecondTabRanking2;
        if (!watchesEnemies || COption.OptionTargetViewSecondTabRanking7)
            return;
        // A higher setting lets monsters in more often: at 30, a draw of 29 goes on and a draw of
        // 30 stops.
        if (Dice.Range(0, 100) >= CGameTable.s_GameConfig.UseFriendAlartRandom)
            return;

        // Take runs before the sort, so these are the first two gathered and not the two nearest.
        // The list passed in must not be the shared candidate list, which would then be read while
        // it grows.
        list.AddRange(AddMonsters(NewCandidates(), SearchesNearby, except).Take(RandomMonsterCount));
        SortByDistance(list);
    }

    /// <summary>A kind of target and the option that switches it.</summary>
    private sealed record RaiderRank(string Name, Func<bool> IsOn, Action<List<CObjectBase>, CObjectBase?[]> Collect);
}
