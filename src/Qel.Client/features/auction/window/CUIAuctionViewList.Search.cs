/*
 * Holds the filter controls of the listing browser and keeps them in step with the shared
 * Data.m_auctionOption. The grade and class boxes write their choice there at once, while the
 * enchant window keeps its changes to itself until they are confirmed; both then pass through
 * ApplyChoice, which decides between filtering locally and sending a request. The name search
 * opens a shared combo box whose choice comes back through SetSearchAuctionList. SetDropBox and
 * BindSearchControls append entries and handlers, so they may run only once for a view.
 */
using static Qel.CGameTable;
using static Qel.CNetData.EAuctionListType;
using static Qel.HudContext;

namespace Qel;

// The name search, the grade and class drop boxes and the enchant condition. The favourites page is filtered here;
// every other page is asked for again with the new filter.
public sealed partial class CUIAuctionViewList
{
    /// <summary>
    /// Means that the player has chosen nothing yet; ClearData then falls back to all grades and to
    /// the player's own class.
    /// </summary>
    private const int NothingRemembered = -1;
    /// <summary>
    /// The loop in SetDropBox stops before IG_MAX, so the value is free to stand for no grade
    /// filter.
    /// </summary>
    private const int AllGrades = (int)EItemGrade.IG_MAX;
    private const byte HighestEnchant = 20;
    private const int SearchRowsShown = 10;
    /// <summary>
    /// Main category numbers for which SoulEnchantApplies switches the bless condition off.
    /// </summary>
    private static readonly int[] MainsWithoutSoulEnchant = [4, 5, 6, 7, 8];

    public Button m_btnCondition;
    public Label m_txtCondition;
    public SceneObject m_goConditionWindow;
    public Label m_txtConditionEnchantArea;
    public CUIDualSlider m_conditionDualSlider;
    public Toggle m_tglConditionBlessEnchant;
    public SceneObject m_ObjConditionBlessEnchant_Off;
    public Button m_btnConditionConfirm;
    public Button m_btnItemSearch;
    public Button m_btnClearSearch;
    public Button m_btnSearchLocation;
    public Button m_btnGrade;
    public Button m_btnClass;
    public SceneObject m_scGrade;
    public CUIDropBoxSlot m_pfGradeSlot;
    public SceneObject m_scClass;
    public CUIDropBoxSlot m_pfClassSlot;

    /// <summary>
    /// The last confirmed range, as shown in the condition text. Moving the slider does not touch
    /// it, and requests use the bytes in Data.m_auctionOption instead.
    /// </summary>
    public Vector2 m_vEnchantArea = new(0, HighestEnchant);
    /// <summary>
    /// Raised when a name search is sent. ResAuctionItemList lowers it and empties the page stack,
    /// so that going back cannot lead to a page from before the search.
    /// </summary>
    public bool m_blItemSearch;
    /// <summary>
    /// Outlives ClearData, unlike the filter in Data, so a chosen grade carries over to the next
    /// category.
    /// </summary>
    public int m_nSelectGrade = NothingRemembered;
    public int m_nSelectJobType = NothingRemembered;

    private CUIAutoComboBox? m_autoComboBox;

    private static bool IsFavouritePage => Data.m_currListType == ALT_FAVORITE;

    public void SetSearchAuctionList(uint nItemIndex, string _strName)
    {
        m_blItemSearch = true;
        Net.ReqAuctionNameSearch(nItemIndex);
        SetSearchButtonText(_strName);
        m_autoComboBox?.CloseBomboBox();
        SetSelectMainCategory();
    }

    public void ReSearchItem()
    {
        // Item 0 means that no name search is in force, so there is nothing to repeat.
        if (Data.m_auctionOption.nItemIndex == 0)
            return;

        m_blItemSearch = true;
        Data.m_eAuctionLastListType = ALT_CATEGORY;
        Net.ReqAuctionNameSearch(Data.m_auctionOption.nItemIndex);
    }

    /// <summary>The empty string shows the placeholder.</summary>
    public void SetSearchButtonText(string _str)
    {
        var placeholder = m_btnItemSearch.Node.Child("Placeholder")!;
        var text = m_btnItemSearch.Node.Child("Text")!;
        placeholder.SetActive(_str == "");
        text.SetActive(_str != "");
        text.Get<Label>()!.Text = _str;
    }

    public void SetDropBox()
    {
        // The entry for all grades must be added first and the grades must follow in order:
        // ClearData marks position 0 for all and grade + 1 for the others.
        AddEntry(m_scGrade, m_pfGradeSlot, AllGrades, CGameUtility.GetItemGradeName(EItemGrade.IG_MAX), OnGradeChosen);
        for (var grade = EItemGrade.IG_NARMAL; grade < EItemGrade.IG_MAX; grade++)
            AddEntry(m_scGrade, m_pfGradeSlot, (int)grade, CGameUtility.GetItemGradeName(grade), OnGradeChosen);

        AddEntry(
            m_scClass,
            m_pfClassSlot,
            (int)EPlayerClass.PC_COMMON,
            CLocalization.GetValue("Text_All"),
            OnClassChosen
        );
        for (var job = EPlayerClass.PC_WARRIOR; job <= EPlayerClass.PC_WARLOCK; job++)
        {
            if (IsClassUsed(job))
                AddEntry(m_scClass, m_pfClassSlot, (int)job, CGameUtility.GetClassName(job), OnClassChosen);
        }
    }

    public void SelectGradeDropBox(int _nIndex, bool _blReq)
    {
        ShowChoice(m_btnGrade, m_scGrade, CGameUtility.GetItemGradeName((EItemGrade)_nIndex));
        // Written before ApplyChoice, which filters or sends by this value. ClearData passes false
        // for the request, so a reset sends nothing to the server.
        Data.m_auctionOption.byGrade = (byte)_nIndex;
        ApplyChoice(_blReq, enchantOnly: false);
    }

    public void SelectClassDropBox(int _nIndex, bool _blReq)
    {
        var job = (EPlayerClass)_nIndex;
        string name =
            job == EPlayerClass.PC_COMMON ? CLocalization.GetValue("Text_All") : CGameUtility.GetClassName(job);
        ShowChoice(m_btnClass, m_scClass, name);
        Data.m_auctionOption.byJobType = (byte)_nIndex;
        ApplyChoice(_blReq, enchantOnly: false);
    }

    public void ToggleOpenGradeDropBox() => ToggleBox(m_btnGrade, m_scGrade);

    public void ToggleOpenClassDropBox() => ToggleBox(m_btnClass, m_scClass);

    /// <summary>
    /// Changes the text only; the filter keeps its old range until ConfirmCondition.
    /// </summary>
    public void MoveConditionSlider(Vector2 range) => m_txtConditionEnchantArea.Text = RangeText(range);

    public void SetConditionText()
    {
        string text = ">> " + RangeText(m_vEnchantArea);
        if (m_tglConditionBlessEnchant.IsOn)
            text += " / " + CLocalization.GetValue("Text_AuctionEnchantBless");
        m_txtCondition.Text = text;
    }

    /// <summary>Whether anything differs from a fresh category page, so that there is something to clear.</summary>
    public bool IsClearState()
    {
        var filter = Data.m_auctionOption;
        // True means that the clear button has work to do, despite the name. The class is compared
        // with the player's own, the one ClearData falls back to, so choosing all classes counts
        // as a difference too.
        return Data.m_currListType != ALT_CATEGORY
            || filter.byEnchantMinLevel != 0
            || filter.byEnchantMaxLevel != HighestEnchant
            || filter.byGrade != AllGrades
            || filter.byJobType != (byte)Data.GetMyPlayerClass()
            || filter.bySoulEnchant != 0
            || filter.nItemIndex != 0
            || Data.m_nAuctionLastMainCategory != 0;
    }

    private static bool IsClassUsed(EPlayerClass job) =>
        job switch
        {
            EPlayerClass.PC_ROGUE => ProjectSetting.UseRogueClass,
            EPlayerClass.PC_PALADIN => ProjectSetting.UsePaladinClass,
            EPlayerClass.PC_WARLOCK => ProjectSetting.UseWarlockClass,
            _ => true,
        };

    private static string RangeText(Vector2 range)
    {
        // The casts cut off fractions: 4.9 and 7.2 read "+4 ~ +7", while 5.0 and 5.8 shrink to
        // "+5".
        var (low, high) = ((int)range.X, (int)range.Y);
        return low == high ? $"+{low}" : $"+{low} ~ +{high}";
    }

    private static void AddEntry(SceneObject box, CUIDropBoxSlot template, int value, string name, Action<int> chosen)
    {
        var entry = CUIUtile.AddChild(box.Transform, template);
        entry.SetActive(true);
        entry.SetSlot(value, name, chosen);
    }

    private static void ClearMarks(SceneObject box)
    {
        // Includes inactive entries, so that marks in a closed box are removed as well.
        foreach (var entry in box.FindAllBelow<CUIDropBoxSlot>(includeInactive: true))
            entry.ClearSelect();
    }

    private static void MarkEntry(SceneObject box, int position)
    {
        ClearMarks(box);
        // The position counts active entries. One past the end marks nothing, though the old marks
        // are already gone.
        box.FindAllBelow<CUIDropBoxSlot>().ElementAtOrDefault(position)?.SetSelect();
    }

    private static void ShowChoice(Button button, SceneObject box, string name)
    {
        ShowBoxArrow(button, isOpen: false);
        button.Node.Child("Text")!.Get<Label>()!.Text = name;
        box.SetActive(false);
    }

    /// <summary>Shuts the grade or class box that is open; false when neither is.</summary>
    private bool CloseOpenDropBox()
    {
        if (!m_scGrade.IsActive && !m_scClass.IsActive)
            return false;

        // Each button toggles just its own box, so both can be open together; hence two separate
        // checks.
        if (m_scGrade.IsActive)
            ToggleBox(m_btnGrade, m_scGrade);
        if (m_scClass.IsActive)
            ToggleBox(m_btnClass, m_scClass);
        return true;
    }

    private static void ToggleBox(Button button, SceneObject box)
    {
        box.SetActive(!box.IsActive);
        ShowBoxArrow(button, box.IsActive);
    }

    private static void ShowBoxArrow(Button button, bool isOpen)
    {
        button.Node.Child("Closed")!.SetActive(!isOpen);
        button.Node.Child("Open")!.SetActive(isOpen);
    }

    private void OnGradeChosen(int grade)
    {
        // A single grade picked among the favourites is not remembered, so it does not narrow the
        // category pages later. Picking all grades is remembered on either page and thus drops an
        // earlier choice.
        if (grade == AllGrades || !IsFavouritePage)
            m_nSelectGrade = grade;
        SelectGradeDropBox(grade, true);
    }

    private void OnClassChosen(int job)
    {
        if (!IsFavouritePage)
            m_nSelectJobType = job;
        SelectClassDropBox(job, true);
    }

    /// <summary>On the favourites page the rows are filtered here; elsewhere the page is asked for again.</summary>
    private void ApplyChoice(bool request, bool enchantOnly)
    {
        // The favourites are filtered even when request is false, so ClearData, called while they
        // are the current page, also refills and redraws the list.
        if (IsFavouritePage)
        {
            FilterFavourites(enchantOnly);
            return;
        }
        if (request)
            Net.ReqAuctionOptionChange();
    }

    private void FilterFavourites(bool enchantOnly)
    {
        var filter = Data.m_auctionOption;
        // Starts from the full stored favourites at each call, because the rows removed by a
        // narrower filter must come back when it is widened.
        FillFavourites();
        Data.m_currAuctionList.RemoveAll(row =>
        {
            if (ItemData.Find(row.nItemIndex) is not { } item)
                return true;
            // The two kinds of filter are not combined: a confirmed enchant range ignores grade
            // and class, and the other way round. Both bounds belong to the range, so 3 to 7 keeps
            // +3 and +7 and drops +8.
            if (enchantOnly)
                return row.wItemPower < filter.byEnchantMinLevel || row.wItemPower > filter.byEnchantMaxLevel;

            bool gradeFits = filter.byGrade == AllGrades || filter.byGrade == (int)item.Grade;
            var chosenUse = CMapHelper.ToUseClass((EPlayerClass)filter.byJobType);
            // Items for common use fit any class, and a class whose use maps to common accepts any
            // item.
            bool classFits =
                filter.byJobType == (byte)EPlayerClass.PC_COMMON
                || item.m_UseClass == chosenUse
                || item.m_UseClass == EUseClass.UC_COMMON
                || chosenUse == EUseClass.UC_COMMON;
            return !gradeFits || !classFits;
        });
        RefreshList();
        m_txtNoAuctionItem.SetActive(Data.m_currAuctionList.Count == 0);
    }

    private void BindSearchControls()
    {
        m_btnCondition.Clicked.Add(OpenCondition);
        m_btnConditionConfirm.Clicked.Add(ConfirmCondition);
        m_btnGrade.Clicked.Add(ToggleOpenGradeDropBox);
        m_btnClass.Clicked.Add(ToggleOpenClassDropBox);
        m_btnItemSearch.Clicked.Add(OpenSearch);
        m_btnClearSearch.Clicked.Add(ClearSearch);
        m_btnSearchLocation.Clicked.Add(() =>
            Windows
                .OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup)
                ?.SetTargetItem(Data.m_auctionOption.nItemIndex, 0)
        );
    }

    private void OpenSearch()
    {
        // Drops the former search and category first, so the name chosen next is looked for with a
        // fresh filter.
        ClearData();
        SetSearchButtonText("");
        m_autoComboBox = Windows.GetCreateWindow<CUIAutoComboBox>(UI_UID.AutoComboBox);
        // The option callback ignores its argument and returns the whole name table. A choice
        // comes back through SetSearchAuctionList.
        m_autoComboBox?.SetDropBox(
            SetSearchAuctionList,
            _ => SearchOptions(),
            SearchRowsShown,
            EAutoComplete.AUCTIONTYPE
        );
        m_autoComboBox?.PlaceOver(m_btnItemSearch.Node.Rect);

        // The open box is itself something to clear, as are the letters of a name that no item bears.
        m_btnClearSearch.Interactable = true;
    }

    private static List<CUIAutoComboBox.ItemProps> SearchOptions() =>
        [
            .. (AuctionAutoCompleteData.GetAutoCompleteType(EAutoComplete.AUCTIONTYPE) ?? []).Select(
                row => new CUIAutoComboBox.ItemProps { m_nItemIndex = row.ItemIndex, m_strItemName = row.ItemName }
            ),
        ];

    /// <summary>Drops the search and the name box still open over the field, so that the next search begins afresh.</summary>
    private void ClearSearch()
    {
        // The box may never have been opened, or its window may be gone by now.
        m_autoComboBox.IfAlive?.CloseBomboBox();
        ClearData();
        // Position 0 is the favourites slot, skipped for the next one while no favourites are
        // stored.
        SetSelectCategory(COption.GetAuctionFavoriteCount() > 0 ? 0 : 1);
        SetSearchButtonText("");
    }

    private void OpenCondition()
    {
        bool applies = SoulEnchantApplies();
        // Cleared here so that a condition the player can no longer switch does not go on
        // filtering.
        if (!applies)
            Data.m_auctionOption.bySoulEnchant = 0;
        m_ObjConditionBlessEnchant_Off.SetActive(!applies);
        m_conditionDualSlider.SetMinMax(0, HighestEnchant, true);
        // Read from the filter, so slider moves left unconfirmed the last time are discarded.
        m_conditionDualSlider.SetValue(Data.m_auctionOption.byEnchantMinLevel, Data.m_auctionOption.byEnchantMaxLevel);
        m_tglConditionBlessEnchant.IsOn = Data.m_auctionOption.bySoulEnchant != 0;
        m_goConditionWindow.SetActive(true);
    }

    private static bool SoulEnchantApplies()
    {
        // A main category decides alone: 5 gives false, 2 gives true. With main 0 the page was
        // reached through an item, which must exist and have an equip slot other than -1.
        int main = Data.m_nAuctionLastMainCategory;
        if (main != 0)
            return !MainsWithoutSoulEnchant.Contains(main);
        if (IsFavouritePage)
            return false;
        return ItemData.Find(Data.m_nAuctionLastItemIndex) is { } item && (int)item.Equip_Slot != -1;
    }

    private void ConfirmCondition()
    {
        m_goConditionWindow.SetActive(false);
        m_vEnchantArea = m_conditionDualSlider.GetValue();
        // Runs after the range is stored, as the text is made from m_vEnchantArea and the toggle.
        SetConditionText();
        Data.m_auctionOption.byEnchantMinLevel = (byte)m_vEnchantArea.X;
        Data.m_auctionOption.byEnchantMaxLevel = (byte)m_vEnchantArea.Y;
        Data.m_auctionOption.bySoulEnchant = m_tglConditionBlessEnchant.IsOn ? (byte)1 : (byte)0;
        ApplyChoice(request: true, enchantOnly: true);
    }

    private void ResetCondition()
    {
        // Resets just the controls and their texts; ClearData replaces the filter itself.
        m_vEnchantArea = new(0, HighestEnchant);
        m_conditionDualSlider.SetMinMax(0, HighestEnchant, true);
        m_tglConditionBlessEnchant.IsOn = false;
        MoveConditionSlider(m_vEnchantArea);
        SetConditionText();
    }
}
