/*
 * A step's target is the one it already holds while that lives, else the control registered under
 * m_ButtonType, else whatever a search by guide type finds in the windows. Null means that it is
 * not there yet, and ShowStart asks again every 0.1 seconds.
 */
using System.Collections;

namespace Qel;

// Where each kind of step finds the control that it points at.
public sealed partial class CUIGuideData
{
    private const int FirstWarpIcon = 1;

    /// <summary>
    /// Item steps find nothing until the Equip window is visible, even if the inventory exists.
    /// </summary>
    private static CUIInven? OpenBag =>
        ItemWindows.Manager?.IsVisible(UI_UID.Equip) == true ? ItemWindows.Inventory : null;

    private SceneObject? RegisteredButton =>
        CQuestGuideButtonChecker.s_dicGuideButton.GetValueOrDefault(m_ButtonType).IfAlive;

    /// <summary>A target that was found stays for the rest of the step.</summary>
    public SceneObject? GetTarget() => m_trTarget = m_trTarget.IfAlive ?? RegisteredButton ?? FindByGuideType();

    private SceneObject? FindByGuideType() =>
        m_eGuideType switch
        {
            EGuideType.Guide_InvenWeapon => OpenBag?.GetItemTypeFirst(EItemType.IT_WEAPON)?.Node,
            EGuideType.Guide_InvenSkillBook => OpenBag?.GetItemTypeFirst(EItemType.IT_CONSUMPTION_SPECIAL)?.Node,
            EGuideType.Guide_InvenPotion => OpenBag?.GetItemTypeFirst(EItemType.IT_CONSUMPTION_BUFF)?.Node,
            EGuideType.Guide_Slot_First => ItemWindows.QuickSlots?.GetSlotObject(QuickSlotButton.ESlotType.ST_SKILL),
            EGuideType.Guide_Slot_Second => ItemWindows.QuickSlots?.GetSlotObject(QuickSlotButton.ESlotType.ST_ITEM),
            EGuideType.Guide_Skill_Slot => ItemWindows.Visible<CUISkill>(UI_UID.Skill)?.GetFirstSlot(),
            EGuideType.Guide_Map => FindWarpIcon(),
            _ => null,
        };

    private SceneObject? FindWarpIcon()
    {
        var view = ItemWindows.Visible<CUIGroupWindow>(UI_UID.Map)?.SelectView;
        if (view is not CUIWorldMap worldMap || worldMap.GetFirstTower() is not { } icon)
            return null;

        // With a type set, OnUpdate no longer judges raw taps unless m_SelectObj is alive, so the
        // step ends when a click of type 13 is reported.
        m_ButtonType = (int)CQuestGuideButtonChecker.EButtonType.MapWindow_Btn_Town_First;
        Run(PinWorldMap(worldMap));
        return icon;
    }

    private static IEnumerator PinWorldMap(CUIWorldMap worldMap)
    {
        // Scrolling is locked only after the move to the icon and the end of that frame. The map
        // may be gone by then, hence the IfAlive.
        yield return worldMap.GotoIconPos(FirstWarpIcon);
        yield return Wait.EndOfFrame;
        worldMap.IfAlive?.SwitchWorldMapScroll(false);
    }
}
