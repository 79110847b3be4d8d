/*
 * Runs the title window's list. UIInitial has to come first, as it makes the kind tabs and the
 * state choices, and Open reads the "All" tab from m_dicCategoryToggle. A change of tab or state
 * leads through RebuildOnceSetUp to UpdateList, which refills the rows, chooses the first and
 * refreshes dots and progress. TitleHelper calls UpdateList as well when the own title changes.
 * Favourites are loaded in Open and saved in Close.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The list of titles, by kind and by state: the worn one first, then the favourites, then the owned ones. Beside it the
/// chosen title's details, and below the kinds the collection's progress.
/// </summary>
public sealed partial class CUITitleViewNormal : CUIGroupView
{
    /// <summary>The kinds that the list offers: the lasting ones and the events, not the seasons.</summary>
    private const ETitleCategory LastListedCategory = ETitleCategory.TC_EVENT;

    public Label m_txtListTitle;
    public DropDown m_ddSlotState;
    public ToggleGroup m_tGroupCategory;
    public CUITitleCategorySlot m_tgBaseCategory;
    public ToggleGroup m_tGroupTitleSlot;
    public Transform m_trTitleSlots;
    public CUITitleSlot m_tgBaseTitleSlot;
    public CUITitleInfo m_titleInfo;
    public CUITitleEffect m_titleEffect;
    public SceneObject m_goSignal;
    public CUITitleCollectView m_titleCollectView;
    public CUITitleCollectView m_titleEventCollectView;
    public ScrollView m_rtScroll;
    public SceneObject m_goEmptyInfo;
    public Label m_EmptyInfoText;

    public readonly Dictionary<ETitleCategory, CUITitleCategorySlot> m_dicCategoryToggle = [];
    public readonly List<CUITitleSlot> m_listTitleSlot = [];

    /// <summary>
    /// False while UIInitial makes tabs and choices, so that change events raised meanwhile do not
    /// build a list from a half-made view.
    /// </summary>
    private bool m_blSetUp;

    /// <summary>
    /// The drop-down's position is the state's value, as TitleHelper.ListStates adds the options in
    /// enum order.
    /// </summary>
    private TitleHelper.ETitleState SelectedState => (TitleHelper.ETitleState)m_ddSlotState.Value;

    /// <summary>The view, while the title window shows it.</summary>
    public static bool TryGetWindow(out CUITitleViewNormal? view)
    {
        var window = VisibleWindow<CUITitleWindow>(UI_UID.Title);
        bool isShown =
            window?.SelectViewID == (int)CUITitleWindow.ETab.NORMAL && window.SelectView is CUITitleViewNormal;
        // isShown is true only if window and SelectView are both set, which is why the two null
        // checks can be waived here.
        view = isShown ? (CUITitleViewNormal)window!.SelectView! : null;
        return isShown;
    }

    public override void UIInitial()
    {
        // A second pass would make the tabs again and attach their handlers twice.
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID((int)CUITitleWindow.ETab.NORMAL);
        MakeCategories();
        MakeStateChoices();
        m_blSetUp = true;
    }

    public override void Open()
    {
        // Favourites have to be loaded before the list is built, because each slot reads its star
        // from them.
        TitleFavoriteManager.s_Instance.Load();
        base.Open();
        m_tGroupCategory.AllowAllOff = true;
        var all = m_dicCategoryToggle[ETitleCategory.TC_ALL].m_toggle;
        // Switching on a toggle that is already on brings no change event, so the list is rebuilt
        // directly. Otherwise the event does it through OnCategoryToggle.
        if (all.IsOn)
            UpdateList();
        else
            all.IsOn = true;
        m_tGroupCategory.AllowAllOff = false;
    }

    public override void Close()
    {
        TitleFavoriteManager.s_Instance.Save();
        base.Close();
    }

    public void UpdateList()
    {
        var category = SelectedCategory();
        m_txtListTitle.Text = CLocalization.GetValue(category.ToString());
        TitleSlotList.Refill(
            m_listTitleSlot,
            m_trTitleSlots,
            m_tgBaseTitleSlot,
            m_tGroupTitleSlot,
            ListedTitles(category)
        );

        ShowEmptyNotice();
        if (m_listTitleSlot.Count > 0)
        {
            // Choosing the first row sends its title through the slot's OnSelect to the details
            // and effects panels. An empty list has no row to choose.
            m_listTitleSlot[0].m_ui.tgTitleSelect.IsOn = true;
            m_tGroupTitleSlot.AllowAllOff = false;
        }

        // Has to follow the refill, since it sets the dot of each slot now in m_listTitleSlot.
        TitleHelper.SignalCheck();
        bool isEvent = category == ETitleCategory.TC_EVENT;
        // Only one of the two progress panels is visible, and only that one is updated.
        m_titleEventCollectView.SetActive(isEvent);
        m_titleCollectView.SetActive(!isEvent);
        (isEvent ? m_titleEventCollectView : m_titleCollectView).UpdateUI(category);
        // 1 is the top, so a new list does not start where the last one was scrolled to.
        m_rtScroll.VerticalPosition = 1;
    }

    private void MakeCategories()
    {
        // Hides all that already lies under the group; Join shows again just the tabs in use.
        foreach (SceneObject child in m_tGroupCategory.Node.Children)
            child.SetActive(false);

        // Walks the enum by value, so the kinds from TC_ALL to TC_EVENT have to stay without gaps.
        for (var category = ETitleCategory.TC_ALL; category <= LastListedCategory; category++)
        {
            var slot = CUIUtile.GetPool(m_tGroupCategory.Transform, m_tgBaseCategory);
            slot.SetSlot(category);
            slot.Join(m_tGroupCategory, OnCategoryToggle);
            m_dicCategoryToggle[category] = slot;
        }
    }

    private void MakeStateChoices()
    {
        TitleHelper.ListStates(m_ddSlotState);
        m_ddSlotState.Changed.Add(_ => RebuildOnceSetUp());
    }

    private void OnCategoryToggle(bool isOn)
    {
        // Changing tabs switches one off and another on. Reacting only to the latter rebuilds the
        // list once.
        if (isOn)
            RebuildOnceSetUp();
    }

    private void RebuildOnceSetUp()
    {
        if (m_blSetUp)
            UpdateList();
    }

    /// <summary>
    /// CUITitleCategorySlot.SetSlot stores the kind's value as GroupViewID, which is cast back
    /// here. With no tab on, "All" applies.
    /// </summary>
    private ETitleCategory SelectedCategory() =>
        m_tGroupCategory.FirstOn is UIToggle on ? (ETitleCategory)on.GroupViewID : ETitleCategory.TC_ALL;

    /// <summary>Events are listed on their own; every other kind also under "All".</summary>
    private IEnumerable<CGameTable.STitle> ListedTitles(ETitleCategory category)
    {
        // The first filter separates events from lasting kinds and drops season kinds in both
        // cases, since they lie above TC_EVENT. Under "All" an event title therefore fails there,
        // and the second filter lets all that is left pass.
        bool isEvent = category == ETitleCategory.TC_EVENT;
        var state = SelectedState;
        var kept = TitleHelper
            .GetAllTitleData()
            .Where(row => isEvent ? row.Category == ETitleCategory.TC_EVENT : row.Category < ETitleCategory.TC_EVENT)
            .Where(row => category == ETitleCategory.TC_ALL || row.Category == category)
            .Where(row => TitleSlotList.IsInState(row, state));
        // The sort is stable, so titles that the comparer ranks equal stay in table order.
        return kept.Order(new TitleComparer());
    }

    private void ShowEmptyNotice()
    {
        bool isEmpty = m_listTitleSlot.Count == 0;
        m_goEmptyInfo.SetActive(isEmpty);
        // The text depends on the chosen state, so it is set anew each time the list turns out
        // empty.
        if (isEmpty)
            m_EmptyInfoText.Text = TitleSlotList.EmptyText(SelectedState);
    }
}
