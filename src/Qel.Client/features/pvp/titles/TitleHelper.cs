using static Qel.CGameTable;
using static Qel.HudContext;

namespace Qel;

/// <summary>The rules of titles that several windows and the name plates share.</summary>
public static partial class TitleHelper
{
    public enum ETitleState
    {
        /// <summary>As a filter: any state.</summary>
        TITLE_STATE_ALL,
        TITLE_STATE_EQUIPED,
        TITLE_STATE_EQUIP_ABLE,
        TITLE_STATE_NOT_HAVE,
    }

    public static ETitleState GetTitleState(uint nTitleIndex)
    {
        if (!Data.TitleData.m_dicTitle.ContainsKey(nTitleIndex))
            return ETitleState.TITLE_STATE_NOT_HAVE;
        return IsEquiped(nTitleIndex) ? ETitleState.TITLE_STATE_EQUIPED : ETitleState.TITLE_STATE_EQUIP_ABLE;
    }

    public static bool IsEquiped(uint nTitleIndex) => nTitleIndex == Data.m_MyPlayer.m_nTitleIdx;

    public static IEnumerable<STitle> GetAllTitleData() => TitleData.GetKeyEnumerator().Select(TitleData.GetValue);

    /// <summary>What a title grants while it is worn.</summary>
    public static IEnumerable<SAbilityInfo> GetTitleOptionDatas(uint nTitleIndex)
    {
        if (TitleData.IsKey(nTitleIndex))
            return GetBuffOptionDatas(TitleData.GetValue(nTitleIndex).Buff_ID);

        Log.Error($"GetTitleOptionDatas() title index not found in TitleTable. index: {nTitleIndex}");
        return [];
    }

    public static IEnumerable<SAbilityInfo> GetBuffOptionDatas(uint nBuffId) =>
        BuffData.IsKey(nBuffId) ? AbilitiesOf(BuffData.GetValue(nBuffId).Effect_Id) : [];

    /// <summary>What a title grants by being owned.</summary>
    public static IEnumerable<SAbilityInfo> GetTitleEffectDatas(uint nTitleId) =>
        AbilitiesOf(TitleEffectData.GetValue(nTitleId).List_Title_Effect);

    /// <summary>The effects of all owned titles, also those that the buff list leaves out.</summary>
    public static List<uint> GetTitleCollect_EffectList() =>
        [.. Data.TitleData.m_dicTitle.Keys.SelectMany(title => TitleEffectData.GetValue(title).List_Title_Effect)];

    /// <summary>The first step of the collection that is not reached yet, or else the last.</summary>
    public static uint GetCurrentTitleRegisterKey(int nAcquireTitleCount)
    {
        var steps = m_sTitleRegisterData.GetKeyEnumerator();
        uint key = steps.FirstOrDefault(
            step => m_sTitleRegisterData.GetValue(step).TitleRegister_Count > nAcquireTitleCount,
            steps.LastOrDefault()
        );
        Log.Info($"<== [TitleHelper][GetCurrentTitleRegisterKey] key {key}");
        return key;
    }

    private static IEnumerable<SAbilityInfo> AbilitiesOf(IEnumerable<uint> effects) =>
        EffectData.RowsOf(effects.Where(effect => effect != 0)).Select(SAbilityInfo.FromTable);
}
