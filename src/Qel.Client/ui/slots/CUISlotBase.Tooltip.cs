/*
 * Chooses the text that a click shows beside the icon. OnClick calls ShowName, which tries a
 * rune's effect first, then the item's name, then the currency's, and looks separately for a
 * monster. Only unassigned slots under a visible dungeon window take another path, in
 * ShowItemName.
 */
namespace Qel;

public partial class CUISlotBase
{
    private void ShowName()
    {
        if (CGameTable._runeTableData.IsKey(m_nItemIndex))
            ShowTip(RuneEffectText(m_nItemIndex));
        else if (ItemRow is { } item)
            ShowItemName(item);
        else if (PropertType != EPropertType.NONE)
            ShowTip(Propert.Name(PropertType));

        if (!CGameTable.s_MonsterData.IsKey(MonsterIndex))
            return;

        CGameTable.SMonsterData monster = CGameTable.s_MonsterData.GetValue(MonsterIndex);
        ShowTip($"<color=#{CGameUtility.GetMonsterGradeNameColor(monster.Grade)}>{monster.Name}</color>");
    }

    private void ShowItemName(CGameTable.SItemData item)
    {
        CUIManager manager = CUIManager.s_Instance;
        if (m_eEventType != EventType.EvT_None || !manager.IsVisible(UI_UID.Dungeon))
        {
            ShowTip(item.Name);
            return;
        }

        // An open drop popup gives the full details. Failing that, the name needs both boss reward
        // popups to exist; otherwise the click shows nothing.
        var dungeon = manager.GetWindow(UI_UID.Dungeon) as CUIDungeon;
        if (dungeon?.m_UIDungeonDropItemPopup?.IsVisible() == true)
            ShowItemInfoDetail();
        else if (dungeon?.m_UIWorldBossEnterPopup is { m_worldBossRewardPopup: { }, m_worldBossGradeRewardPopup: { } })
            ShowTip(item.Name);
    }

    private void ShowTip(string text) => CUIManager.s_Instance.ItemNameToolTip(text, m_imgItem.Rect);

    /// <summary>A rune's option as "name : +value".</summary>
    internal static string RuneEffectText(uint runeIndex)
    {
        const float Thousandth = 0.001f;
        uint effectIndex = (uint)CGameTable._runeTableData.GetValue(runeIndex).EffectID;
        // A value of 0 means that the rate counts, as a percentage. Otherwise 1500 becomes 1.5% if
        // ShowPercent is 1, and stays 1500 if not.
        CGameTable.SEffectData effect = CGameTable.s_EffectData.GetValue(effectIndex);
        (float value, string unit) = effect switch
        {
            { Option_Value: 0 } => (effect.Option_Rate, "%"),
            { ShowPercent: 1 } => (effect.Option_Value * Thousandth, "%"),
            _ => (effect.Option_Value, ""),
        };
        string name = CLocalization.GetValue(effect.Option_Type.ToString());
        return $"{name} : +{StringHelper.GroupSeparatorByItemInfo(value)}{unit}";
    }
}
