/*
 * Both buttons search through SearchByRanks, which tries attackers, then feud players, then
 * monsters, and takes the first hit. The TargetButtonRanks passed in decide which groups take
 * part. The attack button makes the find its attack target, while the target button only selects
 * it. Objects in AlreadyChosen are passed along as exceptions.
 */
namespace Qel;

// The attack button and the target button.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// Without a map this is true.
    /// </summary>
    private static bool ShowsPlayerInfo => Map is not { IsNotPlayerInfo: true };

    /// <summary>Where teams decide who is an enemy, private feuds do not count.</summary>
    private static bool IsInTeamContent =>
        Data.DomainManager.m_bMapIn
        || Data.SiegeWarManager.m_bMapIn
        || OccupyWarHelper.IsOnTheOccupyWarIn()
        || MonarchWarManager.s_Instance.m_bMapIn
        || WorldBossManager.s_Instance.m_bMapIn;

    /// <summary>Attacks the selection or the best target. Without automatic play, a second press breaks off.</summary>
    public bool SearchAttackButton()
    {
        // False means either that nothing was found or that this press broke off the fight.
        if (!PickAttackTarget())
            return false;

        // A press of his own is his choice, as a skill that he presses is, so a warned blow does not hold it back.
        FightThroughWindUp();
        return true;
    }

    private bool PickAttackTarget()
    {
        if (HaveAttackTarget() && !IsAutoPlaying)
        {
            // Must come before the reset, after which AttackTargetObject is null.
            DeselectedObject(AttackTargetObject);
            m_sAttackTarget.Reset(null);
            RaiderHud?.AttackSlotReset();
            return false;
        }

        // Selecting need not yield an attack target; if it does not, the search below takes over.
        if (GetSelectedObject() is { } selected && SelectedObject(selected) && HaveAttackTarget())
        {
            SetMonsterImmediatelyAttack(AttackTargetObject);
            return true;
        }

        // Set as forced, so automatic play keeps the target that the button found.
        return SearchByRanks(TargetButtonRanks.OfAttackButton) is { IsMyPlayer: false } found
            && SetAttackTarget(found, true);
    }

    public bool SearchTargetButton()
    {
        // Finding only what is already selected counts as a failure.
        if (
            SearchByRanks(TargetButtonRanks.OfTargetButton) is not { IsMyPlayer: false } found
            || IsSelectedObject(found)
        )
            return false;

        RaiderHud?.m_bTargetSearchBtn = true;
        SelectedObject(found);
        return true;
    }

    private static void AddEnemyGuilds(List<CObjectBase> list, bool exceptSafeZone, CObjectBase?[] except)
    {
        // Outside a guild, or where the map hides player info, the list stays as it was.
        if (Data.IsGuild() && ShowsPlayerInfo)
            Res?.GetPlayerList(list, true, true, exceptSafeZone, CHudGuild.EGuildRelation.Enemy, except);
    }

    private CObjectBase? SearchByRanks(TargetButtonRanks ranks)
    {
        if (!ranks.IsOn)
            return null;

        var except = AlreadyChosen;
        // A later group is searched only when the one before it gives null.
        return PickAttacker(ranks, except) ?? PickFeudPlayer(ranks, except) ?? PickRankedMonster(ranks, except);
    }

    private CObjectBase? PickAttacker(TargetButtonRanks ranks, CObjectBase?[] except)
    {
        var list = NewCandidates();
        if (ranks.PkPlayers)
            GetPkPlayer(list, except);
        // Attackers are collected only if no PK player was picked.
        return PickNearest(list) ?? (ranks.Attackers ? PickNearest(AddMyAttackers(list, except)) : null);
    }

    private CObjectBase? PickFeudPlayer(TargetButtonRanks ranks, CObjectBase?[] except)
    {
        // Null sends the search on to the monsters.
        if (IsInTeamContent)
            return null;

        var list = NewCandidates();
        if (ranks.EnemyGuilds)
            AddEnemyGuilds(list, exceptSafeZone: true, except);
        if (PickNearest(list) is { } enemy)
            return enemy;

        // Read only when no enemy guild member was picked, so guild enemies go first even if an
        // alert player is nearer.
        if (ranks.AlertList && ShowsPlayerInfo)
            Res?.GetAlertPlayerList(list, true, true, true, except);
        return PickNearest(list);
    }

    private CObjectBase? PickRankedMonster(TargetButtonRanks ranks, CObjectBase?[] except)
    {
        if (!ranks.Monsters)
            return null;

        var monsters = AddMonsters(NewCandidates(), SearchesNearby, except);
        // Monsters are handed on in the order of the ranks, whereas the player groups go by
        // PickNearest.
        monsters.Sort(ranks.MonsterOrder);
        return GetSearchAttackTarget(monsters, false, ranks.MonstersWithinScope, true);
    }
}
