using System.Collections;
using static Qel.QuickSlotButton;

namespace Qel;

/// <summary>The quick-slot bar: 32 slots on two paging bars, shown a second time on two more, and the map's skill.</summary>
public sealed partial class CUIQuickSlotManager : CUIWindow
{
    public const int QUICK_SLOT_GROUP_COUNT = 2;
    public const int QUICK_SLOT_LINE_COUNT = 4;
    public const int QUICK_SLOT_COUNT_ONE_LINE = 4;
    public const int MAX_QUICK_SLOT_COUNT = 32;

    private const int SlotsPerPage = QUICK_SLOT_GROUP_COUNT * QUICK_SLOT_COUNT_ONE_LINE;

    /// <summary>The last record of each slot.</summary>
    public readonly Dictionary<int, CNetData.CQuickslotData> m_dicQuickslotData = [];

    public QuickSlotButton m_Slot;
    public PagedScrollView m_ScrollSnap01;
    public PagedScrollView m_ScrollSnap02;
    public PagedScrollView m_subScrollSnap01;
    public PagedScrollView m_subScrollSnap02;
    public QuickSlotButton m_aMapSkillSlotButton;
    public Slider m_ProgressBar;
    public Label m_ProgressText;
    public SceneObject m_goHideByFullWindow;

    /// <summary>The 32 main buttons, then their mirrors. Empty until they are built.</summary>
    private readonly List<QuickSlotButton> m_aQuickSlotButton = [];

    /// <summary>The condition groups of the buffs on the attack target.</summary>
    private readonly HashSet<int> connectionSkillBuffs = [];

    /// <summary>The windows that have borrowed the bar and are still alive: each gives it back if it goes with it inside.</summary>
    private readonly HashSet<CUIWindow> m_Borrowers = [];
    private Routine? m_coProgress;
    private bool m_blHideByFullWindowLastActive;
    private bool m_bInit;

    /// <summary>Whether the second row was out when the fall report folded it away; null while no report stands.</summary>
    private bool? m_blSecondRowBeforeReport;

    public UI_UID ParentUID { get; private set; } = UI_UID.MainHUD;

    public bool Editing => ParentUID is UI_UID.Equip or UI_UID.Skill;

    /// <summary>
    /// Where the bar lies on the screen while it is the HUD's own and seen, for what should stay off it: null while a
    /// window has borrowed it, or a full window hides it.
    /// </summary>
    public Rect? BarOnScreen
    {
        get
        {
            if (ParentUID != UI_UID.MainHUD || !Node.IsActiveInScene)
                return null;
            if (CUIManager.HasInstance && CUIManager.s_Instance.IsHiddenByFullWindow(Node))
                return null;
            return Node.Rect.ScreenRect;
        }
    }

    private IEnumerable<QuickSlotButton> MainButtons => m_aQuickSlotButton.Take(MAX_QUICK_SLOT_COUNT);

    private PagedScrollView[] Bars => [m_ScrollSnap01, m_ScrollSnap02, m_subScrollSnap01, m_subScrollSnap02];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        Hud.Main?.UIQuickSlotManager = this;
        base.UIInitial();
        SetVisible(true);
        OnProgressBarStop();
        Repeat(AutoUseSeconds, AutoUseSeconds, UpdateAutoUse);
        MessageBus.Receive<BusMessage.ChangedTargetBuff>().Subscribe(SetConnectionSkillSlots).EndWith(this);

        // Pages turn only by the player's drag or wheel; each turn is kept.
        foreach (var bar in Bars)
            bar.PageChanged.Add(_ => SavePagePosition());
        After(0.1f, BuildButtons);
    }

    public void SetQuickSlot(CNetData.CQuickslotData record)
    {
        m_dicQuickslotData[record.m_nSlot] = record;
        if (GetQuickSlot(record.m_nSlot) is not { } main)
            return;

        RemoveHoldQuickBtn(main);
        foreach (var button in (QuickSlotButton[])[main, m_aQuickSlotButton[MAX_QUICK_SLOT_COUNT + record.m_nSlot]])
        {
            button.SetQuickSlot(record);
            foreach (var group in connectionSkillBuffs)
                button.SetConnectionSkill(true, group);
        }
    }

    /// <summary>
    /// The server puts a newly learnt skill on the first free slot, which may lie on a page out of sight. The bar stays
    /// on the page that the player chose, since the keys tap what it shows; the dot of the skill's page is marked.
    /// </summary>
    public void MarkNewQuickSlot(int slot)
    {
        if (GetQuickSlot(slot) is null || IsOnShownPage(slot))
            return;

        var (page, bar) = PageAndBarOf(slot);
        Bars[bar].Node.FindBelow<QuickSlotPageDots>()?.MarkNew(page);
    }

    public QuickSlotButton? GetQuickSlot(int index) => MainButtons.ElementAtOrDefault(index);

    public QuickSlotButton? FindQuickSlot(ESlotType type, uint index) => Holding(type, index).FirstOrDefault();

    public bool IsQuickSlotAuto(ESlotType type, uint index) => FindQuickSlot(type, index)?.AutoUse == true;

    /// <summary>Lends the bar to a window, or with <see cref="UI_UID.MainHUD"/> takes it back.</summary>
    public void SetParent(SceneObject parent, UI_UID uid)
    {
        if (ParentUID == UI_UID.MainHUD)
            m_blHideByFullWindowLastActive = m_goHideByFullWindow.IsActive;

        ParentUID = uid;
        Node.SetParent(parent, false);
        CUIManager.s_Instance.UIPlayerInfo?.LendPotion(uid == UI_UID.MainHUD ? null : Node);
        if (uid != UI_UID.MainHUD)
            TakeBackIfDestroyed(parent);
        foreach (var button in MainButtons)
            button.SetEditing(Editing);

        m_goHideByFullWindow.SetActive(uid == UI_UID.MainHUD && m_blHideByFullWindowLastActive);
    }

    /// <summary>
    /// A window destroyed while it holds the bar would take the bar, the potion and the potion's settings with it. Its
    /// destruction reaches its own components before what lies below them, so they can all go home first.
    /// </summary>
    private void TakeBackIfDestroyed(SceneObject parent)
    {
        if (parent.FindAbove<CUIWindow>() is not { } window || !m_Borrowers.Add(window))
            return;

        var takeBack = Disposable.Create(() =>
        {
            m_Borrowers.Remove(window);
            if (Node.IsAlive && Node.IsWithin(window.Node) && CUIManager.HasInstance)
                CUIManager.s_Instance.RestoreQuickSlotRespawn();
        });
        window.UntilDestroyed.Add(takeBack);
    }

    public void UpdateItem(CNetData.CItemData item) => UpdateItem(item.m_item_index, item.m_item_uid);

    public void UpdateItem(uint index, ulong uid)
    {
        foreach (var button in Holding(ESlotType.ST_ITEM, index))
        {
            if (button.Item?.m_Stack_Count > 1 || button.DataOID == uid)
                button.SetItem(index, uid);
        }
    }

    public void ItemEquip(int slot, ulong preItemUID, uint preItemIndex, ulong itemUID, uint itemIndex)
    {
        foreach (var button in Holding(ESlotType.ST_ITEM, preItemIndex).Where(button => button.DataOID == preItemUID))
            button.ItemEquiped = false;
        foreach (var button in Holding(ESlotType.ST_ITEM, itemIndex).Where(button => button.DataOID == itemUID))
            button.ItemEquiped = true;
    }

    public void RunCoolTime(ESlotType type, uint index, uint groupIndex, float remainTime, float totalTime)
    {
        if (Matches(m_aMapSkillSlotButton, type, index, IsMapSkillHere ? groupIndex : 0))
            m_aMapSkillSlotButton.RunCoolTime(remainTime, totalTime);

        foreach (var button in m_aQuickSlotButton.Where(button => Matches(button, type, index, groupIndex)))
            button.RunCoolTime(remainTime, totalTime);
    }

    public void EndCoolTime(ESlotType type, uint index, uint groupIndex)
    {
        if (IsMapSkillHere && Matches(m_aMapSkillSlotButton, type, index, 0))
        {
            m_aMapSkillSlotButton.EndCoolTime();
            return;
        }

        foreach (var button in m_aQuickSlotButton.Where(button => Matches(button, type, index, groupIndex)))
            button.EndCoolTime();
    }

    public void SetScrollEnabled(bool isEnabled)
    {
        foreach (var bar in Bars)
            bar.Interactable = isEnabled;
    }

    /// <summary>For the tutorial: holds the pages still, and gives the first slot for skills or for items.</summary>
    public SceneObject? GetSlotObject(ESlotType type)
    {
        SetScrollEnabled(false);
        return ShownSlot(type == ESlotType.ST_SKILL ? 0 : QUICK_SLOT_COUNT_ONE_LINE)?.Node;
    }

    /// <summary>Shows at the player's feet what a long press is about to switch.</summary>
    public void OnProgressBarStart(bool bAuto)
    {
        OnProgressBarStop();
        if (Player is { } player)
            m_ProgressBar.Transform.Position = player.GetLabelBottomPos();

        m_ProgressText.Text = CLocalization.GetValue(bAuto ? "Text_QuickSlot_Auto" : "Text_QuickSlot_NoAuto");
        m_coProgress = Run(FillProgress());
    }

    public void OnProgressBarStop()
    {
        m_coProgress?.Stop();
        m_ProgressBar.Value = 0;
        m_ProgressBar.SetActive(false);
    }

    public void CloseSlotProgress()
    {
        OnProgressBarStop();
        m_aQuickSlotButton.ForEach(button => button.CloseProgressSlot());
    }

    public void SwitchNormalSkillChangeIcon(uint skillIndex, bool value)
    {
        foreach (var button in Holding(ESlotType.ST_SKILL, skillIndex))
            button.ChangeSkillSlotIcon(value);
    }

    public void SetMapSkillSlot(uint skillIndex)
    {
        m_aMapSkillSlotButton.Init(0, this, null);
        m_aMapSkillSlotButton.SetQuickSlot(new() { m_nType = ESlotType.ST_SKILL, m_nIndex = skillIndex });
        m_aMapSkillSlotButton.SetActive(true);
    }

    public void CloseMapSkillSlot(uint skillIndex)
    {
        Clocks.EndSkillCoolTime(skillIndex);
        m_aMapSkillSlotButton.Clear();
        m_aMapSkillSlotButton.SetActive(false);
    }

    /// <summary>
    /// The keys 1 to 8 tap the slots that show, but only where a click would reach them: a quest's popup or a box over
    /// the bar holds them back too. The place of a window that has just gone by itself does not.
    /// </summary>
    protected override void OnUpdate()
    {
        if (ParentUID != UI_UID.MainHUD || Input.WantsText)
            return;

        for (var place = 0; place < SlotsPerPage; place++)
        {
            if (Input.WasPressed(Key.Digit1 + place))
                UseByKey(place);
        }
    }

    private void UseByKey(int place)
    {
        if (ShownSlot(place) is { } slot && GoneCover.WithPlaceFree(() => UiTap.IsUncovered(slot.Node)))
            slot.OnClickQuickSlot();
    }

    private static bool IsMapSkillHere => CMapManager.HasInstance && CMapManager.s_Instance.IsCurSkillMapEvent();

    private static bool Matches(QuickSlotButton button, ESlotType type, uint index, uint group) =>
        button.DataSlotType == type && (button.DataIndex == index || (group != 0 && button.DataGroupIndex == group));

    private IEnumerable<QuickSlotButton> Holding(ESlotType type, uint index) =>
        m_aQuickSlotButton.Where(button => Matches(button, type, index, 0));

    /// <summary>On the page of its bar, or of the bar's mirror while the second row is out.</summary>
    private bool IsOnShownPage(int slot)
    {
        var (page, bar) = PageAndBarOf(slot);
        return Bars[bar].Page == page
            || (m_goHideByFullWindow.IsActive && Bars[bar + QUICK_SLOT_GROUP_COUNT].Page == page);
    }

    /// <summary>The page that a slot of the first row lies on, and the bar of that row that holds it.</summary>
    private static (int Page, int Bar) PageAndBarOf(int slot)
    {
        var (page, place) = Math.DivRem(slot, SlotsPerPage);
        return (page, place / QUICK_SLOT_COUNT_ONE_LINE);
    }

    private QuickSlotButton? ShownSlot(int place) =>
        GetQuickSlot((Bars[place / QUICK_SLOT_COUNT_ONE_LINE].Page * SlotsPerPage) + place);

    private void ToggleSecondRow() =>
        m_goHideByFullWindow.SetActive(ParentUID == UI_UID.MainHUD && !m_goHideByFullWindow.IsActive);

    /// <summary>
    /// The fall report stands low, clear of the bar's first row but not of the second, which would lie under its foot:
    /// the second row folds away while the report is up, and comes back as it was once the report goes.
    /// </summary>
    public void MakeWayForReport(bool isReportUp)
    {
        if (isReportUp && m_blSecondRowBeforeReport is null)
        {
            m_blSecondRowBeforeReport = IsSecondRowOut;
            IsSecondRowOut = false;
        }
        else if (!isReportUp && m_blSecondRowBeforeReport is { } wasOut)
        {
            m_blSecondRowBeforeReport = null;
            IsSecondRowOut = wasOut;
        }
    }

    /// <summary>Whether the second row is out on the HUD, or comes out when a window that borrowed the bar gives it back.</summary>
    private bool IsSecondRowOut
    {
        get => ParentUID == UI_UID.MainHUD ? m_goHideByFullWindow.IsActive : m_blHideByFullWindowLastActive;
        set
        {
            if (ParentUID == UI_UID.MainHUD)
                m_goHideByFullWindow.SetActive(value);
            else
                m_blHideByFullWindowLastActive = value;
        }
    }

    private void OpenSettings() => CUIManager.s_Instance.OpenWindow(UI_UID.QuickSlotAutoPopup);

    private void BuildButtons()
    {
        for (var position = 0; position < 2 * MAX_QUICK_SLOT_COUNT; position++)
        {
            var (row, slot) = Math.DivRem(position, MAX_QUICK_SLOT_COUNT);
            var (page, place) = Math.DivRem(slot, SlotsPerPage);
            var bar = Bars[(row * QUICK_SLOT_GROUP_COUNT) + (place / QUICK_SLOT_COUNT_ONE_LINE)];
            var button = m_Slot.Clone(bar.Content!.Node.Children[page]);
            button.Init(slot, this, bar);
            button.SetActive(true);
            m_aQuickSlotButton.Add(button);
        }

        m_bInit = true;
        foreach (var record in m_dicQuickslotData.Values.ToList())
            SetQuickSlot(record);
    }

    private IEnumerator FillProgress()
    {
        m_ProgressBar.SetActive(true);
        yield return new InterruptibleWaitForSecondsProgress(PROGRESS_TIME, m_ProgressBar);
    }

    private void SetConnectionSkillSlots(BusMessage.ChangedTargetBuff message)
    {
        if (message.isLostTarget)
        {
            connectionSkillBuffs.Clear();
            m_aQuickSlotButton.ForEach(button => button.ClearConnectionSkill());
            return;
        }

        var group = message.buffConditionGroup;
        if (message.isAdded)
            connectionSkillBuffs.Add(group);
        else if (group == 0)
            return;
        else
            connectionSkillBuffs.Remove(group);

        m_aQuickSlotButton.ForEach(button => button.SetConnectionSkill(message.isAdded, group));
    }
}
