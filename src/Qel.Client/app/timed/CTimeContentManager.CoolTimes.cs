/*
 * Starts, ends and looks up item and skill cool-downs, and keeps the quick slots, the HUD and the
 * local map told. An Add method first ends a running cool-down of the same index, then stores a
 * new Content through AddContent, which files it by index and also in the list that
 * UpdateTimeCheck counts down. Once it has run out and may end, Expire calls the End method here.
 * The Is methods also look at the group, so an item or skill can be held back without an entry of
 * its own.
 */
using static Qel.QuickSlotButton;

namespace Qel;

// The cool-downs of items and skills. One that has a group holds back the whole group.
public sealed partial class CTimeContentManager
{
    private static CUIQuickSlotManager? QuickSlots => Hud?.UIQuickSlotManager.IfAlive;

    public void AddItemCoolTime(uint _nIndex, float _fRemainTime)
    {
        EndItemCoolTime(_nIndex);
        // An unknown item or one with a cool-down of 0 starts nothing, but the call above has
        // already ended whatever ran.
        if (ConsumableAt(_nIndex) is not { m_Cool_Time_Value: not 0 } item)
            return;

        var content = AddContent(
            EAContentType.CT_ITEM_COOLTIME,
            _nIndex,
            _fRemainTime,
            item.m_Cool_Time_Value,
            item.m_Cool_Time_Group
        );
        ShowDial(ESlotType.ST_ITEM, content);
        TellLocalMap(_nIndex, true, content.RemainTime, content.TotleTime);
    }

    public void EndItemCoolTime(uint _nIndex)
    {
        // Looks at the item's own entry alone, so an item held back merely by its group changes
        // nothing here.
        if (!m_dicItemCoolTime.TryGetValue(_nIndex, out var content))
            return;

        QuickSlots?.EndCoolTime(ESlotType.ST_ITEM, _nIndex, content.GroupID);
        RemoveContent(content);
        Log.Info("RemoveContent(content);");
        TellLocalMap(_nIndex, false, 0f, 0f);
    }

    /// <summary>The cool-down to show on an item: its own, or the longest of its group.</summary>
    public Content? GetItemCoolTime(uint _nIndex) =>
        ConsumableAt(_nIndex) is { } item ? Longest(m_dicItemCoolTime, _nIndex, item.m_Cool_Time_Group) : null;

    /// <summary>
    /// An unknown item counts as group 0, for which InGroup yields nothing, so the answer is false.
    /// </summary>
    public bool IsItemCoolTime(uint _nIndex) =>
        m_dicItemCoolTime.ContainsKey(_nIndex) || IsItemCoolTimeGroup(ConsumableAt(_nIndex)?.m_Cool_Time_Group ?? 0);

    public bool IsItemCoolTimeGroup(uint _nGroupID) => InGroup(m_dicItemCoolTime, _nGroupID).Any();

    public void AddSkillCoolTime(uint _nIndex, float _fRemainTime)
    {
        EndSkillCoolTime(_nIndex);
        if (SkillAt(_nIndex) is not { Cool_Time: not 0 } skill)
            return;

        var content = AddContent(
            EAContentType.CT_SKILL_COOLTIME,
            _nIndex,
            _fRemainTime,
            skill.Cool_Time,
            skill.Cool_Time_Group
        );
        // The HUD gets the bare times, while the dial reads them from the content with
        // REMAIN_TIME_WEIGHT added: 5 seconds reach the HUD as 5 and the dial as 5.2.
        Hud?.SetCoolTime(_fRemainTime, skill.Cool_Time);
        ShowDial(ESlotType.ST_SKILL, content);
    }

    public void EndSkillCoolTime(uint _nIndex)
    {
        if (!m_dicSkillCoolTime.TryGetValue(_nIndex, out var content))
            return;

        QuickSlots?.EndCoolTime(ESlotType.ST_SKILL, _nIndex, content.GroupID);
        RemoveContent(content);
    }

    /// <summary>The cool-down to show on a skill: its own, or the longest of its group.</summary>
    public Content? GetSkillCoolTime(uint _nIndex) =>
        SkillAt(_nIndex) is { } skill ? Longest(m_dicSkillCoolTime, _nIndex, skill.Cool_Time_Group) : null;

    public bool IsSkillCoolTime(uint _nIndex) =>
        m_dicSkillCoolTime.ContainsKey(_nIndex) || IsSkillCoolTimeGroup(SkillAt(_nIndex)?.Cool_Time_Group ?? 0);

    public bool IsSkillCoolTimeGroup(uint _nGroupID) => InGroup(m_dicSkillCoolTime, _nGroupID).Any();

    private static CGameTable.SItemDataConsumption? ConsumableAt(uint index) =>
        CGameTable.s_ItemData.IsKey(index) ? CGameTable.s_ItemData.GetValueConsumption(index) : null;

    private static CGameTable.SSkillData? SkillAt(uint index) =>
        CGameTable.s_PlayerSkill.IsKey(index) ? CGameTable.s_PlayerSkill.GetValue(index) : null;

    /// <summary>
    /// Group 0 must yield nothing; otherwise all entries without a group would hold back one
    /// another.
    /// </summary>
    private static IEnumerable<Content> InGroup(Dictionary<uint, Content> contents, uint group) =>
        group == 0 || contents.Count == 0 ? [] : contents.Values.Where(content => content.GroupID == group);

    private static Content? Longest(Dictionary<uint, Content> contents, uint index, uint group)
    {
        var longest = contents.GetValueOrDefault(index);
        foreach (var content in InGroup(contents, group))
        {
            // Strictly greater, so the entry of the index itself wins a tie. With 3.2 seconds left
            // on its own and 8.2 on another of the group, the other is returned.
            if (content.RemainTime > (longest?.RemainTime ?? 0f))
                longest = content;
        }
        return longest;
    }

    private static void ShowDial(ESlotType slotType, Content content) =>
        QuickSlots?.RunCoolTime(slotType, content.Index, content.GroupID, content.RemainTime, content.TotleTime);

    /// <summary>The local map has a slot of its own for the two teleport items.</summary>
    private static void TellLocalMap(uint item, bool isRunning, float remaining, float total)
    {
        var config = CGameTable.s_GameConfig;
        if (item == config.LocalMapQuickSlotItemIndex || item == config.LocalMapQuickSlotCrossWorldIndex)
            MessageBus.Publish(new BusMessage.SetLocalMapTeleportCoolTime(isRunning, remaining, total));
    }
}
