/*
 * Answers which monsters, NPCs, drops and objects can be targeted now, by walking one registry
 * dictionary per query and appending the matches. Two shared tests carry the rules: IsPresent for
 * things and, built on it, IsLiving for actors, which the player queries use too. Each query then
 * narrows the result by table row, team, hostility or type. The lists are not cleared here, so
 * results of several queries can be gathered in one. The counting methods at the end do not apply
 * these tests.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel;

// A query appends to the caller's list, unsorted. Automatic play runs them all the time, so they allocate nothing.
public sealed partial class CResManager
{
    /// <param name="_nTableIndex">0 for every kind of monster.</param>
    public void GetMonsterList<T>(
        List<T> _list,
        bool _blInViewport,
        CObjectBase?[]? _aryExcept = null,
        uint _nTableIndex = 0,
        bool _AttackFirst = false,
        bool _bQuest = false,
        bool _bMannerMode = false
    )
        where T : CObjectBase
    {
        foreach (var record in m_dicEnterMonster.Values)
        {
            var monster = record.Entered;
            // IsLiving has to come first, as it is what guarantees a non-null monster to the tests
            // below.
            if (!IsLiving(monster, _blInViewport, _aryExcept) || !IsOfRow(monster, _nTableIndex))
                continue;
            // The two flags add up: with both set, a monster must attack first and be a quest
            // object as well.
            if ((_AttackFirst && !monster.AttackFirst) || (_bQuest && !monster.IsQustObject()))
                continue;
            // Manners count only if the caller asks for them and COption.MannerMode is on, since
            // the check returns true without the option. A monster that is not a T is passed over
            // silently.
            if ((!_bMannerMode || CheckMannerModeTargetState(monster)) && monster is T match)
                _list.Add(match);
        }
    }

    public void GetBossMonster<T>(List<T> _list, bool _blInViewport, CObjectBase?[]? _aryExcept, bool _bMannerMode)
        where T : CObjectBase
    {
        foreach (var record in m_dicEnterMonster.Values)
        {
            var monster = record.Entered;
            if (
                IsLiving(monster, _blInViewport, _aryExcept)
                && monster is { MonsterType: EMonsterType.MT_BOSS } and T boss
            )
                _list.Add(boss);
        }
    }

    /// <summary>The monsters that are attacking the local player.</summary>
    public void GetMyPlayerAttackMonster<T>(
        List<T> _list,
        bool _blInViewport,
        CObjectBase?[]? _aryExcept,
        bool _bMannerMode
    )
        where T : CObjectBase
    {
        foreach (var record in m_dicEnterMonster.Values)
        {
            var monster = record.Entered;
            // Without a local player the right side is null, which no target id equals, so nothing
            // is added.
            if (!IsLiving(monster, _blInViewport, _aryExcept) || monster.m_nAttackTargetObjectID != MyPlayer?.m_nID)
                continue;
            if (monster is T attacker)
                _list.Add(attacker);
        }
    }

    public void GetNpcNormalList(List<CObjectBase> _list, bool _blInViewport, CObjectBase?[]? _aryExcept = null)
    {
        foreach (var record in m_dicEnterNpcNormal.Values)
        {
            if (IsLiving(record.Entered, _blInViewport, _aryExcept))
                _list.Add(record.Entered);
        }
    }

    /// <summary>The fighting NPCs that are hostile to the local player.</summary>
    public void GetNpcActionList(List<CObjectBase> _list, bool _blInViewport, CObjectBase?[]? _aryExcept = null) =>
        CollectHostileNpcs(_list, _blInViewport, _aryExcept, exceptTeam: null);

    /// <summary>
    /// Like GetNpcActionList, but hostile NPCs of the local player's own team are left out.
    /// </summary>
    public void GetDomainNpcActionList(
        List<CObjectBase> _list,
        bool _blInViewport,
        CObjectBase?[]? _aryExcept = null
    ) => CollectHostileNpcs(_list, _blInViewport, _aryExcept, exceptTeam: MyPlayer?.m_nTeam);

    /// <summary>
    /// Drops are not actors, so presence is tested and life is not.
    /// </summary>
    public void GetDropitemList(List<CDropitemBase> _list, bool _blInViewport, CObjectBase?[]? _aryExcept = null)
    {
        foreach (var record in m_dicEnterDropitem.Values)
        {
            if (IsPresent(record.Entered, _blInViewport, _aryExcept))
                _list.Add(record.Entered);
        }
    }

    /// <param name="_nTeam">This team's objects are left out.</param>
    public void GetDestroyObjectList(
        List<CObjectBase> _list,
        bool _blInViewport,
        CObjectBase?[]? _aryExcept,
        uint _nTableIndex,
        int _nTeam
    )
    {
        if (!CActorMyPlayer.HasInstance)
            return;

        foreach (var record in m_dicEnterDestroy.Values)
        {
            var thing = record.Entered;
            // Row 0 accepts every row. The team compared is the one stored when the object
            // entered; with _nTeam 2, objects of team 2 are skipped and those of 0, 1 or 3 are
            // listed.
            if (IsPresent(thing, _blInViewport, _aryExcept) && IsOfRow(thing, _nTableIndex) && thing.m_nTeam != _nTeam)
                _list.Add(thing);
        }
    }

    /// <param name="_nTeam">Has no effect: anyone may operate these.</param>
    public void GetInteractionObjectList(
        List<CObjectBase> _list,
        bool _blInViewport,
        CObjectBase?[]? _aryExcept,
        uint _nTableIndex,
        int _nTeam
    )
    {
        if (!CActorMyPlayer.HasInstance)
            return;

        foreach (var record in m_dicEnterInteraction.Values)
        {
            if (IsPresent(record.Entered, _blInViewport, _aryExcept) && IsOfRow(record.Entered, _nTableIndex))
                _list.Add(record.Entered);
        }
    }

    /// <summary>Whether good manners allow attacking a target: they forbid a monster that a stranger is fighting.</summary>
    public bool CheckMannerModeTargetState(CObjectBase? _target)
    {
        // Anything that is not a monster may be attacked as far as manners go, and so may every
        // target while the option is off.
        if (!COption.MannerMode || _target.IfAlive is not CActorMonster monster)
            return true;

        // In these three map types every monster is free to attack. Elsewhere, and also while Map
        // is null, the monster itself decides through IsAttackPublicTarget.
        return Map?.MapType is EMapType.MT_GUILD_DUNGEON or EMapType.MT_STYLE_DUNGEON or EMapType.MT_COLOSSEUM_DUNGEON
            || monster.IsAttackPublicTarget();
    }

    /// <summary>
    /// Counts registry records, whether or not their actors are alive or in view. Kinds without an
    /// arm here, such as drops, give 0.
    /// </summary>
    public int GetActorCount(EObjectBaseType _eObjectType) =>
        _eObjectType switch
        {
            EObjectBaseType.OT_ACTOR_PLAYER => m_dicEnterPlayer.Count,
            EObjectBaseType.OT_ACTOR_MONSTER => m_dicEnterMonster.Count,
            EObjectBaseType.OT_ACTOR_NPC_NORMAL => m_dicEnterNpcNormal.Count,
            EObjectBaseType.OT_ACTOR_NPC_ACTION => m_dicEnterNpcAction.Count,
            EObjectBaseType.OT_ACTOR_PET => m_dicEnterPet.Count,
            _ => 0,
        };

    /// <summary>Counts all live objects of a kind, the models in windows too.</summary>
    public int GetTotalActorCount(EObjectBaseType _eObjectType, out int _nInViewport)
    {
        // A kind without a dictionary comes back as null and counts as 0 in both results.
        var objects = CObjectBase.GetDicObjects(_eObjectType);
        _nInViewport = objects?.Values.Count(obj => obj.InViewport) ?? 0;
        return objects?.Count ?? 0;
    }

    /// <summary>
    /// An object that has not finished its Init is treated as absent. A null except array excludes
    /// nothing, because null is not true. NotNullWhen lets callers use the object without a null
    /// check of their own.
    /// </summary>
    private static bool IsPresent([NotNullWhen(true)] CObjectBase? obj, bool onlyInView, CObjectBase?[]? except) =>
        obj is { Inited: true } && (!onlyInView || obj.InViewport) && except?.Contains(obj) != true;

    /// <summary>
    /// An actor that the client placed itself has no server state to wait for, so only the others
    /// must be synchronized before they are listed.
    /// </summary>
    private static bool IsLiving([NotNullWhen(true)] CActorBase? actor, bool onlyInView, CObjectBase?[]? except) =>
        IsPresent(actor, onlyInView, except) && actor.IsAlive() && (actor.m_blIsLocalObject || actor.IsSynchronized());

    /// <summary>
    /// 0 serves as the wildcard: 0 matches any object, 1001 only objects of row 1001.
    /// </summary>
    private static bool IsOfRow(CObjectBase obj, uint tableIndex) => tableIndex == 0 || obj.m_nTableIndex == tableIndex;

    private void CollectHostileNpcs(List<CObjectBase> list, bool onlyInView, CObjectBase?[]? except, int? exceptTeam)
    {
        foreach (var record in m_dicEnterNpcAction.Values)
        {
            var npc = record.Entered;
            if (!IsLiving(npc, onlyInView, except) || MyPlayer?.IsEnemy(npc, false) != true)
                continue;
            // With exceptTeam null the comparison is true for every team, so no team is left out.
            // A missing local player also gives null, but then the hostility test above has
            // already rejected the NPC.
            if ((int)npc.m_sNpcData.Npc_Action_Team != exceptTeam)
                list.Add(npc);
        }
    }
}
