/*
 * Picks the next thing to attack and makes it the attack target. SearchAttackTarget may settle for
 * the present target or the selection; otherwise it runs one of two chains of steps, and the first
 * step with a result ends the chain. A step gathers candidates, sorts them by path distance and
 * takes the first that GetSearchAttackTarget accepts. The gathering helpers append to the list
 * they are given and return it, so they can be nested. Candidates live in one shared list, so each
 * step must be done with it before the next calls NewCandidates.
 */
namespace Qel;

// Finding the next thing to attack.
public sealed partial class CActorMyPlayer
{
    private const int NoTeam = 0;

    /// <summary>
    /// Anyone still holding this list sees it emptied and refilled at the next NewCandidates.
    /// </summary>
    [Transient]
    private readonly List<CObjectBase> _candidates = [];

    private static bool SearchesNearby => COption.AutoHuntingSearchInViewport;

    private static float SearchRange =>
        SearchesNearby ? CGameUtility.c_fSearchNearness : CGameUtility.c_fSearchLongdistance;

    /// <summary>What a search for something new leaves out.</summary>
    private CObjectBase?[] AlreadyChosen => [this, AttackTargetObject, GetSelectedObject()];

    /// <param name="checkAttackTarget">Whether the present target, or a selected enemy, will do.</param>
    public bool SearchAttackTarget(bool checkAttackTarget)
    {
        // The order matters: a fight under way is kept before the selection is looked at.
        if (checkAttackTarget && (HaveAttackTarget() || TryAttackSelection()))
            return true;

        var found = OccupyWarHelper.IsOnTheOccupyWarFieldMap()
            ? SearchAttackTargetOccupyPriority()
            : SearchAttackTargetNormalPriority();
        // False does not mean that nothing is near: it is also the answer when the search finds
        // the present target again or SetAttackTarget refuses.
        return found is { IsMyPlayer: false } && !IsAttackTarget(found) && SetAttackTarget(found, false);
    }

    public CObjectBase? SearchAttackTargetNormalPriority()
    {
        // Automatic questing looks beyond the view even with the nearby option on, as the quest's
        // monsters may stand further off.
        bool nearbyOnly = SearchesNearby && ProcessAuto != EAutoType.AT_QUEST;
        return PickNearest(AddMyAttackers(NewCandidates()))
            ?? PickMonster(nearbyOnly)
            ?? PickNearest(AddOpponentsOfMap(NewCandidates()));
    }

    public CObjectBase? SearchAttackTargetOccupyPriority()
    {
        // Given to the first two steps only. The later ones can return the present target, which
        // SearchAttackTarget then turns down.
        var except = AlreadyChosen;
        var attackers = NewCandidates();
        GetPkPlayer(attackers, except);
        // The second step adds to the same list, so players refused in the first are sorted and
        // tested again among the attackers. That works because NewCandidates is not called between
        // the two.
        return PickNearest(attackers)
            ?? PickNearest(AddMyAttackers(attackers, except))
            ?? PickNearest(AddDestroyables(AddHostiles(NewCandidates()), m_nTeam))
            ?? PickMonster(SearchesNearby)
            ?? PickNearest(AddDestroyables(NewCandidates(), NoTeam));
    }

    /// <summary>The first of a sorted list that may be attacked.</summary>
    public CObjectBase? GetSearchAttackTarget<T>(
        List<T>? candidates,
        bool checkValidAttack,
        bool checkOptionSearchScope,
        bool mannerMode
    )
        where T : CObjectBase
    {
        // The first to pass wins, so the caller must sort beforehand. A null list counts as empty
        // and gives null.
        foreach (CObjectBase candidate in candidates ?? [])
        {
            if (!candidate.Exists || !candidate.IsAlive() || candidate is CActorPlayer { InSafeZone: true })
                continue;
            if (mannerMode && !CheckMannerModeTargetState(candidate))
                continue;
            if (HasGivenUp(candidate))
                continue;
            if (checkValidAttack && !CheckValidAttack(candidate, 0))
                continue;
            // Without a camera the distance is null, the comparison is false and the candidate
            // passes. The distance is the camera's and the sorting goes by path, so the first in
            // the list may fall out here and a later one be taken.
            if (checkOptionSearchScope && MainCamera?.GetCameraTargetDist(candidate.Transform.Position) > SearchRange)
                continue;

            return candidate;
        }

        return null;
    }

    /// <summary>
    /// Without Res the answer is false, which refuses the candidate in manner mode.
    /// </summary>
    public bool CheckMannerModeTargetState(CObjectBase? target) => Res?.CheckMannerModeTargetState(target) ?? false;

    private static List<CObjectBase> AddMyAttackers(List<CObjectBase> list, CObjectBase?[]? except = null)
    {
        Res?.GetMyPlayerAttackMonster(list, true, except, COption.MannerMode);
        return list;
    }

    private static List<CObjectBase> AddMonsters(List<CObjectBase> list, bool inView, CObjectBase?[]? except = null)
    {
        Res?.GetMonsterList(list, inView, except, _bMannerMode: COption.MannerMode);
        return list;
    }

    /// <summary>Hostile players and fighting NPCs.</summary>
    private static List<CObjectBase> AddHostiles(List<CObjectBase> list)
    {
        Res?.GetPlayerList(list, true, _blOnlyEnemy: true, _blExceptSafeZone: true);
        Res?.GetNpcActionList(list, SearchesNearby);
        return list;
    }

    private static List<CObjectBase> AddDestroyables(List<CObjectBase> list, int exceptTeam)
    {
        Res?.GetDestroyObjectList(list, SearchesNearby, null, 0, exceptTeam);
        return list;
    }

    private static void SortByDistance(List<CObjectBase> list) => list.Sort(CGameUtility.SortObjectByPathDistance);

    /// <summary>
    /// The first map that fits decides, so a battle map is handled before the others are asked
    /// about. Outside all of these special maps and modes, destroyable objects alone are added; the
    /// last lines serve the world boss trial.
    /// </summary>
    private List<CObjectBase> AddOpponentsOfMap(List<CObjectBase> list)
    {
        if (CGameUtility.IsBattleMap())
            return AddDestroyables(AddHostiles(list), m_nTeam);
        if (MonarchWarManager.s_Instance.m_bMapIn)
            return AddHostiles(list);
        if (!WorldBossManager.s_Instance.IsTrialMode())
            return AddDestroyables(list, NoTeam);

        Res?.GetPlayerList_WorldBoss(list, true);
        Res?.GetNpcActionList(list, SearchesNearby);
        return list;
    }

    /// <summary>Searches run many times a second, so they share one list.</summary>
    private List<CObjectBase> NewCandidates()
    {
        _candidates.Clear();
        return _candidates;
    }

    /// <summary>
    /// On a world boss map the selection need not be an enemy. SelectedObject is called on what is
    /// selected already, so it acts on it and returns true; a dead selection is let go instead, and
    /// the search goes on.
    /// </summary>
    private bool TryAttackSelection() =>
        GetSelectedObject() is { } selected
        && (WorldBossManager.s_Instance.m_bMapIn || IsEnemy(selected, true))
        && SelectedObject(selected);

    /// <summary>
    /// Sorts the given list in place. It leaves out the CheckValidAttack test but keeps manner mode
    /// on.
    /// </summary>
    private CObjectBase? PickNearest(List<CObjectBase> candidates, bool withinScope = true)
    {
        SortByDistance(candidates);
        return GetSearchAttackTarget(candidates, false, withinScope, true);
    }

    private CObjectBase? PickMonster(bool inView)
    {
        var monsters = AddMonsters(NewCandidates(), inView);
        monsters.Sort(CGameUtility.SortMonsterByPathDistance);
        // In automatic questing the range test is dropped as well; otherwise the distant monsters
        // gathered for a quest would be refused here.
        return GetSearchAttackTarget(monsters, false, ProcessAuto != EAutoType.AT_QUEST, true);
    }
}
