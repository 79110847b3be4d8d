/*
 * Sets up the hunt schedule window and holds the state that its other halves work on: the chosen
 * entries, the select slots, the map slots and the place held for a swap. UIInitial wires the
 * buttons once and calls Build, which creates the slots, restores the saved maps through
 * AddHuntSchedule and then draws each slot. The run itself lives in a list in the shared data, so
 * the window can be built while a run is going or paused and pick up its states. The run's buttons
 * and the two lock toggles follow flags in that same data.
 */
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

/// <summary>The hunt schedule: the maps it can visit, the list of up to five to hunt in turn, and the run's buttons.</summary>
public sealed partial class CUIHuntScheduleWindow : CUIGroupWindow
{
    private const int SelectSlotCount = 5;
    private const string TeleportScrollSprite = "ICON_ITEM_TELEPORT_0002";

    public SceneObject m_pMapSlot;
    public ScrollView m_ScrollRect_MapSlot;
    public Transform m_trMapSlotContent;
    public SceneObject m_pSelectMapSlot;
    public ScrollView? m_ScrollRect_MapSlectSlot;
    public Transform m_trSelectMapSlotContent;
    public Label m_Text_NeedDia;
    public Label m_Text_NeedGold;
    public Label m_Text_NeedTime;
    public CUIUseMaterialOption m_goMaterialOptionPopup;
    public CUIUseMaterialChangePopup m_materialChangePopup;
    public Button m_Btn_Help;
    public SceneObject m_Obj_Help;
    public Button m_Btn_Reset;
    public Button m_Btn_Stop;
    public Button m_Btn_Start;
    public Button m_Btn_Potion;
    public SceneObject m_Obj_PotionLock;
    public Image m_Img_Potion;
    public Button m_Btn_Teleport;
    public SceneObject m_Obj_TeleportLock;
    public Image m_Img_Teleport;

    [SetByCode]
    public List<CUIHuntScheduleMapSlot> m_List_MapSlot = [];

    [SetByCode]
    public List<CUIHuntScheduleSelectMapSlot> m_List_SelectMapSlot = [];
    /// <summary>
    /// The entries chosen, in hunting order. Entry n is shown by select slot n, and the totals and
    /// swaps depend on that.
    /// </summary>
    public List<Entry> m_List_SelectMap = [];
    /// <summary>
    /// The place tapped first for a swap, or -1 when none is held.
    /// </summary>
    public int m_nChangeSelectSlotIndex = -1;
    public CUISlotUseChange? m_slotLastSelectMaterial;

    /// <summary>
    /// Belongs to the shared data and not to the window, so it is cleared and refilled in place.
    /// </summary>
    private static List<Entry> Running => Data.m_HuntSchedule_SelectMapList;

    /// <summary>
    /// Null while there is no resources instance; callers then skip saving and step changes without
    /// an error.
    /// </summary>
    private static CHuntSchedule? Schedule => CUIResources.HasInstance ? CUIResources.s_Instance.HuntSchedule : null;

    /// <summary>
    /// Tells a run that is over from one that is paused, which matters to Build: only the former
    /// may lose its entries.
    /// </summary>
    private static bool IsStoppedAndUnpaused => Data is { m_nHuntScheduleStep: < 0, m_blHuntSchedulePause: false };

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.HuntScheduleWindow;
        UseEscape = true;
        base.UIInitial();
        m_nChangeSelectSlotIndex = -1;
        m_goMaterialOptionPopup.SetActive(false);
        m_materialChangePopup.SetActive(false);
        m_Img_Teleport.Sprite = CSpriteAtlas.GetItemSprite(TeleportScrollSprite);
        Schedule?.SetReConnectState(false);
        m_Obj_Help.SetActive(false);
        m_Btn_Help.Clicked.Set(() => m_Obj_Help.SetActive(true));
        m_Btn_Reset.Clicked.Set(OnClickReset);
        m_Btn_Stop.Clicked.Set(OnClickStop);
        m_Btn_Start.Clicked.Set(OnClickStart);
        Build();
    }

    public override bool Escape()
    {
        // An open help panel takes the first escape and the window stays; the next one goes to the
        // base class.
        if (!m_Obj_Help.IsActive)
            return base.Escape();

        m_Obj_Help.SetActive(false);
        return true;
    }

    private void Build()
    {
        // Must come before Restore, because new entries copy the state and tick of the run's entry
        // for the same map. A run that is going or paused keeps its list for that reason.
        if (IsStoppedAndUnpaused)
            Running.Clear();
        m_List_SelectMap.Clear();
        m_List_SelectMapSlot.Clear();
        m_List_MapSlot.Clear();
        foreach (SceneObject child in m_trMapSlotContent.Node.Children)
            child.SetActive(false);

        // The five slots have to be in the list before Restore, which places maps into them.
        for (int i = 0; i < SelectSlotCount; i++)
        {
            var slot = SelectSlotAt(i);
            slot.SetActive(true);
            slot.ResetSlot();
            m_List_SelectMapSlot.Add(slot);
        }

        // Restore looks up each saved map among the map slots, so these are built first.
        BuildMapSlots();
        Restore();
        // A slot without a map shows its idle look when no run is on, and stays blank during an
        // unpaused one.
        bool first = IsStoppedAndUnpaused;
        m_List_SelectMapSlot.ForEach(slot => slot.SetChangeState(-1, first, false));
        ShowRunButtons(!CHuntSchedule.RunsUnpaused);
        m_Btn_Potion.Clicked.Set(TogglePotion);
        m_Btn_Teleport.Clicked.Set(ToggleTeleport);
    }

    private void BuildMapSlots()
    {
        var table = CGameTable.HuntSchedule;
        int position = 0;
        for (int i = 0; i < table.m_listHuntSchedule.Count; i++)
        {
            if (table.GetData(i) is not { } row)
                continue;

            var slot = ChildAt<CUIHuntScheduleMapSlot>(m_trMapSlotContent, m_pMapSlot, position);
            slot.SetActive(true);
            // The position advances only for rows that exist, so gaps in the table leave none on
            // screen: with row 1 missing, rows 0 and 2 take places 0 and 1.
            slot.InitHuntScheduleMapSlot(position++, row);
            m_List_MapSlot.Add(slot);
        }
    }

    /// <summary>The saved schedule comes back, less the maps that were found used up before today's reset.</summary>
    private void Restore()
    {
        List<CGameTable.SHuntSchedule> restored = [];
        foreach (var saved in COption.GetHuntSchedule().Where(stop => stop.Map_Idex != 0))
        {
            // A saved map that no longer has a slot is dropped without notice.
            if (m_List_MapSlot.Find(slot => slot.GetSelectMapindex() == saved.Map_Idex)?.m_SlotData is not { } row)
                continue;

            // A tick of 0 is kept at once. A map with yesterday's tick is kept only if GetMapTime
            // is true, and one with a tick of 09:00 today is kept at 10:00.
            if (saved.MapClearTimeTick == 0 || saved.GetMapTime() || CheckMapClearTime(saved.MapClearTimeTick))
                restored.Add(row);
        }

        // Cleared before the maps are added, since AddHuntSchedule sets the locks of each group
        // anew.
        foreach (var slot in m_List_MapSlot)
        {
            slot.SetSelect(false);
            slot.SetLock(false, false);
        }

        restored.ForEach(row => AddHuntSchedule(row, false));
        // Each map added refreshes the totals, so only an empty list needs the call here.
        if (restored.Count == 0)
            NeedValueInfo(m_List_SelectMap);
    }

    /// <summary>The child at a place under a parent, or a new copy of the template when there is none yet.</summary>
    private static T ChildAt<T>(Transform parent, SceneObject template, int position)
        where T : Component
    {
        // Existing children are used again before the template is copied. Callers ask for places
        // in rising order from 0, so at most one copy is needed for each call.
        var children = parent.Node.Children;
        SceneObject node = position < children.Count ? children[position] : CUIUtile.AddChild(parent, template, true);
        return node.Require<T>();
    }

    private CUIHuntScheduleSelectMapSlot SelectSlotAt(int position) =>
        ChildAt<CUIHuntScheduleSelectMapSlot>(m_trSelectMapSlotContent, m_pSelectMapSlot, position);

    /// <summary>
    /// The stop button is the opposite of the other four. The lock marks come from the shared
    /// flags, so they are right after a rebuild too.
    /// </summary>
    private void ShowRunButtons(bool idle)
    {
        m_Btn_Reset.SetActive(idle);
        m_Btn_Start.SetActive(idle);
        m_Btn_Potion.SetActive(idle);
        m_Btn_Teleport.SetActive(idle);
        m_Btn_Stop.SetActive(!idle);
        m_Obj_PotionLock.SetActive(Data.m_blHuntScheduleBuyPotionLock);
        m_Obj_TeleportLock.SetActive(Data.m_blHuntScheduleStartTeleportLock);
    }

    private void TogglePotion()
    {
        // The setting can be changed only at step -1, so a run paused at step 0 or later keeps the
        // one it has.
        if (Data.m_nHuntScheduleStep != -1)
            return;

        Data.m_blHuntScheduleBuyPotionLock = !Data.m_blHuntScheduleBuyPotionLock;
        m_Obj_PotionLock.SetActive(Data.m_blHuntScheduleBuyPotionLock);
    }

    private void ToggleTeleport()
    {
        if (Data.m_nHuntScheduleStep != -1)
            return;

        Data.m_blHuntScheduleStartTeleportLock = !Data.m_blHuntScheduleStartTeleportLock;
        m_Obj_TeleportLock.SetActive(Data.m_blHuntScheduleStartTeleportLock);
    }
}
