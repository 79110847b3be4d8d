/*
 * Lists soul imprint statuses by category and lets the player imprint or reset the picked one.
 * UIInitial wires the buttons once; each OpenView then forgets the old pick and calls InitView,
 * which picks a default status, fills both lists and sets the buttons. The pick is kept in
 * m_SelectIndex and m_SelectPointConsumption, which the lists, the buttons and both popups'
 * openers read, so it must be set before any of them run. SoulImprintResult and SoulImprintReset
 * redraw the window from CNetData after a change.
 */
namespace Qel;

/// <summary>
/// The soul imprint window: one tab for each category of points, the statuses of the open one on the left, the steps
/// of the picked status on the right, and the imprint and reset popups over them.
/// </summary>
public sealed partial class CUISoulImprintWindow : CUIGroupWindow
{
    /// <summary>The categories' codes, which are those of the items that grant their points.</summary>
    public enum SoulImprintType
    {
        SoulImprintType_Destroy = 133,
        SoulImprintType_Guard = 134,
        SoulImprintType_Extream = 135,
        SoulImprintType_Event = 136,
    }

    /// <summary>A tab's view id is its category's code less this.</summary>
    private const int FirstCode = 132;

    public SceneObject[] m_Button_Category = [];
    public CUISoulImprintStatusSlot m_pSoulImprintStatusSlot;
    public Transform m_trSoulImprintStatusSlotContent;
    public CUISoulImprintInfoSlot m_pSoulImprintInfoSlot;
    public Transform m_trSoulImprintInfoSlotContent;
    public Label m_Text_SoulCount;
    public Button m_Button_Reset;
    public Button m_Button_SoulImprint;
    public ScrollView m_ScrollRect_List;
    public ScrollView m_ScrollRect_Info;
    public CUISoulImprintPopup m_Popup_SoulImprint;
    public CUISoulImprintResetPopup m_Popup_Reset;

    private int m_Uid;
    /// <summary>
    /// In these three fields -1 stands for nothing picked; InitView tests m_SelectIndex for it
    /// before choosing a default.
    /// </summary>
    private int m_SelectSlotIndex = -1;
    private int m_SelectIndex = -1;
    private int m_SelectPointConsumption = -1;
    private readonly List<CUISoulImprintStatusSlot> m_List_SoulImprintStatusSlot = [];
    private bool m_blUIInitial;

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        // A second pass would subscribe the click handlers again, and one click would then run
        // them twice.
        if (IsInitial)
            return;

        UID = UI_UID.SoulImprintWindow;
        UseEscape = true;
        base.UIInitial();
        m_blUIInitial = true;
        m_SelectSlotIndex = -1;
        m_Popup_SoulImprint.SetActive(false);
        m_Popup_Reset.SetActive(false);
        SetCategoryButton();
        m_Button_Reset.Clicked.AsObservable().Subscribe(_ => OnClickReset()).EndWith(this);
        m_Button_SoulImprint.Clicked.AsObservable().Subscribe(_ => OnClickSoulImprint()).EndWith(this);
    }

    /// <summary>A tab shows only when its category has statuses.</summary>
    public void SetCategoryButton()
    {
        // Hiding all tabs first lets the loop below only switch tabs on, so a category with
        // several statuses needs no special care.
        foreach (var tab in m_Button_Category)
            tab.SetActive(false);

        foreach (var row in AllStatuses())
        {
            // Turns a category code into an array place: 133 - 132 - 1 gives 0 and 136 gives 3. A
            // code outside the array is skipped, so an unexpected table row shows no tab and does
            // not throw.
            int place = row.ItemSub_Type - FirstCode - 1;
            if (place >= 0 && place < m_Button_Category.Length)
                m_Button_Category[place].SetActive(true);
        }
    }

    /// <summary>
    /// The pick belongs to one category, so it is dropped on each opening. That makes InitView
    /// choose the first status of the new tab.
    /// </summary>
    public override void OpenView(int uid)
    {
        base.OpenView(uid);
        m_Uid = uid;
        (m_SelectSlotIndex, m_SelectIndex, m_SelectPointConsumption) = (-1, -1, -1);
        InitView();
    }

    /// <summary>
    /// Also serves as the full redraw after a reset. A pick that is already made is kept then,
    /// because the default is chosen only while m_SelectIndex is -1.
    /// </summary>
    public void InitView()
    {
        CheckSignal();
        if (m_Uid is >= 1 and <= 4)
        {
            // View 1 looks for category 1 + 132 = 133. If the category has no status the pick
            // stays at -1, and OnClickSoulImprint then ignores clicks.
            if (m_SelectIndex == -1 && StatusesOf(m_Uid + FirstCode).FirstOrDefault() is { } first)
                (m_SelectIndex, m_SelectPointConsumption) = (first.Index, first.PointConsumption);
            SetListOf(m_Uid);
            SetList_Info(m_SelectPointConsumption);
        }
        // Comes after the default pick, since the progress is looked up by m_SelectIndex.
        CheckUsedPoint();
    }

    public void RefreshList() => m_List_SoulImprintStatusSlot.ForEach(slot => slot.RefreshSoulImprintStatusSlot());

    /// <summary>
    /// Takes the mark off all slots before storing the new pick, so the earlier slot cannot stay
    /// marked. This body sets neither the new slot's mark nor the two buttons.
    /// </summary>
    public void SelectSoulImprint(int _slotIndex, int _index, int _pointConsumption)
    {
        m_List_SoulImprintStatusSlot.ForEach(slot => slot.SetSelect(false));
        (m_SelectSlotIndex, m_SelectIndex, m_SelectPointConsumption) = (_slotIndex, _index, _pointConsumption);
        SetList_Info(_pointConsumption);
    }

    public void SetResetButton(bool isOn) => CGameUtility.SetButtonActive(m_Button_Reset, isOn, true);

    public void SetSoulImprintButton(bool isOn) => CGameUtility.SetButtonActive(m_Button_SoulImprint, isOn, true);

    /// <summary>The buttons as a status's progress allows: nothing while locked, a reset once points are spent.</summary>
    public void SetButtonsFor(CNetData.CSoulImprintInfo? progress)
    {
        // The two patterns treat null differently: the first needs a progress object, the second
        // accepts its absence. Unlocked with 0 points spent gives imprint only, unlocked with 3
        // spent gives both, and locked gives neither.
        SetResetButton(progress is { isLock: false, m_nUsedPoint: > 0 });
        SetSoulImprintButton(progress is not { isLock: true });
    }

    /// <summary>
    /// The lists are refilled before the popup is told, because the row handed to it is taken from
    /// a slot's m_SlotData. When no slot holds the picked index, the popup gets no result.
    /// </summary>
    public void SoulImprintResult()
    {
        SetListOf(m_Uid);
        SetList_Info(m_SelectPointConsumption);
        if (
            m_List_SoulImprintStatusSlot.Find(slot => slot.m_SlotData?.Index == m_SelectIndex) is
            { m_SlotData: { } row }
        )
            m_Popup_SoulImprint.SetResult(row);
        CheckSignal();
        CheckUsedPoint();
    }

    /// <summary>
    /// The notice names the status passed in, while the redraw keeps whichever status is picked.
    /// </summary>
    public void SoulImprintReset(int _imprintIndex)
    {
        CNotice.Show(CLocalization.Format("SoulImprint_Reset_Success", ImprintTexts.StatusName(_imprintIndex)));
        InitView();
    }

    /// <summary>
    /// Closes one layer for each call, the imprint popup before the reset popup, and returns true
    /// when it closed one. The base handling is reached only with both popups hidden.
    /// </summary>
    public override bool Escape()
    {
        if (m_Popup_SoulImprint.ACTIVE)
        {
            m_Popup_SoulImprint.SetActive(false);
            return true;
        }
        if (m_Popup_Reset.ACTIVE)
        {
            m_Popup_Reset.SetActive(false);
            return true;
        }
        return base.Escape();
    }

    /// <summary>The statuses in the table's order.</summary>
    internal static IEnumerable<CGameTable.SSoulImprintData> AllStatuses() =>
        CGameTable
            .SoulImprintData.m_listSoulImprintData.Select(key => CGameTable.SoulImprintData.GetValue(key))
            .OfType<CGameTable.SSoulImprintData>();

    /// <summary>
    /// Expects the category code, such as 133, and not the view id 1. The query is lazy, so each
    /// enumeration walks the table again.
    /// </summary>
    internal static IEnumerable<CGameTable.SSoulImprintData> StatusesOf(int category) =>
        AllStatuses().Where(row => row.ItemSub_Type == category);

    /// <summary>
    /// Clears the signal of the button that leads here, then recomputes the four tab signals from
    /// the points still available.
    /// </summary>
    private void CheckSignal()
    {
        UISignal.SetSignal(UISignal.ESignalType.Btn_SoulImprint, false);
        SignalOf(UISignal.ESignalType.Tap_SoulImprint_Destroy, SoulImprintType.SoulImprintType_Destroy);
        SignalOf(UISignal.ESignalType.Tap_SoulImprint_Guard, SoulImprintType.SoulImprintType_Guard);
        SignalOf(UISignal.ESignalType.Tap_SoulImprint_Extreme, SoulImprintType.SoulImprintType_Extream);
        SignalOf(UISignal.ESignalType.Tap_SoulImprint_Event, SoulImprintType.SoulImprintType_Event);
    }

    /// <summary>
    /// Writes false as well as true, so a tab's signal goes out once its points are spent or when
    /// the category has no record.
    /// </summary>
    private static void SignalOf(UISignal.ESignalType signal, SoulImprintType category) =>
        UISignal.SetSignal(
            signal,
            Data.MySoulImprintPointInfoData.Exists(points =>
                points.m_nImprintType == (int)category && points.m_nAvailablePoint > 0
            )
        );

    /// <summary>Without progress, nothing can be reset yet but the first step can be imprinted.</summary>
    private void CheckUsedPoint() => SetButtonsFor(Data.FindSoulImprint(m_SelectIndex));

    private void OnClickReset()
    {
        var progress = Data.FindSoulImprint(m_SelectIndex);
        var row = CGameTable.SoulImprintData.GetValue((uint)m_SelectIndex);
        var steps = row is null ? [] : new SoulImprintStatus(row).Steps;
        // Finds the step the player has reached by matching its Count to the imprint count.
        // Without progress the comparison is with null, so no step matches and the click ends in
        // the message box.
        var reached = steps.FirstOrDefault(step => step.Count == progress?.m_nImprintCount);
        if (progress is { m_nUsedPoint: >= 1 } && reached is not null)
            m_Popup_Reset.SetData(progress, reached);
        else
            ImprintTexts.OneButtonBox("SoulImprint_Impossible");
    }

    /// <summary>
    /// A click with nothing picked is ignored without a message. The popup receives the category
    /// code, so view 2 passes 134.
    /// </summary>
    private void OnClickSoulImprint()
    {
        if (m_Uid is >= 1 and <= 4 && m_SelectIndex >= 1 && m_SelectPointConsumption > 0)
            m_Popup_SoulImprint.SetData(m_Uid + FirstCode, m_SelectIndex, m_SelectPointConsumption);
    }
}
