/*
 * Controls list themselves in one static table, keyed by button type, when created and leave it
 * when destroyed, and a guide step looks its target up there. Clicks travel the other way: while a
 * guide quest runs, OnClicked hands this checker to the step on screen, which decides whether that
 * ends it.
 */
namespace Qel;

/// <summary>Lets a guide step find the control that carries this, and hear its clicks.</summary>
public sealed class CQuestGuideButtonChecker : Component, IClickHandler
{
    public static readonly Dictionary<int, SceneObject> s_dicGuideButton = [];

    public int m_eButtonType;

    public enum EButtonType
    {
        None = 0,
        Menu_Btn_Menu = 1,
        Menu_Btn_Inven = 2,
        Menu_Btn_Shop = 3,
        Menu_Btn_Skill = 4,
        QuestHUD_Btn_Warp = 6,
        ItemInfo_Btn_Equip = 7,
        ItemInfo_Btn_Use = 8,
        EquipSlots_trWeapon = 9,
        Equip_Btn_Exit = 10,
        Minimap = 11,
        MapWindow_Btn_World = 12,
        MapWindow_Btn_Town_First = 13,
        MapWindow_Btn_Warp = 14,
        SkillWindow_Btn_Exit = 16,
    }

    public int ButtonType
    {
        get => m_eButtonType;
        set
        {
            // Unregister looks the entry up by the current type, so it must run before the field
            // changes. Going from 2 to 3 drops entry 2, then writes entry 3.
            Unregister();
            m_eButtonType = value;
            Register();
        }
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (CQuestManager.HasInstance && CQuestManager.s_Instance.IsGuideQuest())
            CUIGuide.CurrentStep?.OnClickGuideButtonChecker(this);
    }

    protected override void OnCreate() => Register();

    protected override void OnDestroy() => Unregister();

    private void Register()
    {
        // Type 0 stays out of the table. A second control of the same type takes over the entry.
        if (m_eButtonType != 0)
            s_dicGuideButton[m_eButtonType] = Node;
    }

    private void Unregister()
    {
        // A reopened window registers its control before the old one is destroyed.
        if (s_dicGuideButton.GetValueOrDefault(m_eButtonType) == Node)
            s_dicGuideButton.Remove(m_eButtonType);
    }
}
