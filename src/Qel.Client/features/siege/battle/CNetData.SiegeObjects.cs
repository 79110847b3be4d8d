/*
 * Keeps the last known health by batch index and warns of a team tower's fall by comparing the new
 * state with the stored one.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>Stores an object's health, and announces a team tower that has crossed a threshold.</summary>
    public void SiegeWarDestroyAdd(CSiegeWarDestroyState state)
    {
        // The old state is fetched before it is overwritten; an object's first state has nothing
        // to compare with and is stored silently.
        var previous = m_DicSiegeWarDestroyState.GetValueOrDefault(state.m_nBatchIndex);
        m_DicSiegeWarDestroyState[state.m_nBatchIndex] = state;
        if (previous is null || !IsTeamTower(state.m_nBatchIndex))
            return;

        // From 80 to 65 percent gives the 70 text; from 80 straight to 20 gives the 30 text alone.
        var before = HealthWarnings.Percent(previous.m_nCurHp, previous.m_nMaxHp);
        var now = HealthWarnings.Percent(state.m_nCurHp, state.m_nMaxHp);
        if (HealthWarnings.OfTeamTower(before, now) is { } key)
            WarNotices.Announce(CLocalization.Format(key, CGameUtility.GetSiegeWarTeamTowerName(state.m_byTeam)));
    }

    private static bool IsTeamTower(uint batchIndex) =>
        HudContext.Map?.FinObject(batchIndex)?.m_objectProperties.m_nDBIndex is { } index
        && CGameTable.s_ObjectDataDestroy.IsKey(index)
        && CGameTable.s_ObjectDataDestroy.GetValue(index)
            is {
                DestroySubType: >= ETDestroySubType.E_SIEGEWAR_DEFENSE and <= ETDestroySubType.E_SIEGEWAR_ATTACK_3_TEAM
            };
}
