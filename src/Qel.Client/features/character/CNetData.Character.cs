namespace Qel;

public partial class CNetData
{
    /// <summary>Learnt skills by skill index, with their cooldown state.</summary>
    public Dictionary<uint, stSKillCooltime> m_dicSkillList = [];

    /// <summary>Changed effect values of running buffs.</summary>
    public CBuffEffectChangeData BuffEffectChange = new();

    /// <summary>Active monster-buff ids (an observable collection).</summary>
    public CMonsterBuff MonsterBuff = new();

    /// <summary>Result of the last experience transfer between characters.</summary>
    public CExperienceMoveResult m_ExperienceMoveResult = new();

    public Dictionary<uint, stSKillCooltime> SkillList => m_dicSkillList;

    public void Clear_Char()
    {
        ClearMyPlayer();
        ClearRankData();
        ClearSeasonRankData();
        m_ListClassPower.Clear();
        m_dicSkillList.Clear();
        m_dicWantedCountInfo.Clear();
    }
}
