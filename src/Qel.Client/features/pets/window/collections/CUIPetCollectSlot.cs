/*
 * Draws one row of the collection list and keeps its toggle in step with the detail panel.
 * OnUpdateViews fills the row, then Join settles whether it is the selected one; a tap arrives
 * through OnToggle. Both hand a selected row to m_CollectData, whose own m_PetData then tells
 * later redraws which row is selected.
 */
namespace Qel;

/// <summary>A collection of the list: its icon, name and how far it has come. Selecting it fills the detail panel.</summary>
public sealed class CUIPetCollectSlot : CUIScrollSlotBase
{
    public Image m_CollectImage;
    public Label m_CollectMainRateText;
    public Label m_CollectTitleText;
    public SceneObject m_SelectFX;
    public UIToggle m_Toggle;
    public CUIPetCollectData m_CollectData;
    public UIBarLong m_PetBackImage;
    public SceneObject m_NewAlarmImage;

    public CPetCollectionData? m_slotData;
    public ToggleGroup? m_ToggleGroup;

    /// <summary>
    /// Belongs to this slot and not to the row it shows, so it stays true when another row is drawn
    /// here.
    /// </summary>
    [Transient]
    private bool m_blUsed;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CPetCollectionData row)
            return;

        m_slotData = row;
        m_CollectTitleText.Text = PetCollections.Name(row.m_TableData);
        m_CollectImage.Sprite = CSpriteAtlas.GetPetMarkSprite(row.m_TableData.strCollectionIconName);
        m_NewAlarmImage.SetActive(CNetData.s_Instance.GetNewPetCollectSignal(row.m_nIndex));
        SetPetCollectRate(row);
        Join(row);
    }

    public void SetPetCollectRate(CPetCollectionData row)
    {
        // A complete collection is 100 without a lookup. Otherwise the pet window works out the
        // rate, and 0 stands in when there is no window.
        int rate = row.m_bClearCollection
            ? 100
            : ItemWindows.Existing<CUIPet>(UI_UID.Pet)?.GetPetCollectRate(row.m_nIndex) ?? 0;
        m_CollectMainRateText.Text = $" {rate}%";
        m_PetBackImage.SetActive(!row.m_bClearCollection);
        // The bar covers the part still missing: a rate of 30 gives 70 of 100.
        if (!row.m_bClearCollection)
            m_PetBackImage.Init(100, 100 - rate, false);
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggle);

    protected override void OnDestroy() => m_CollectImage.Sprite = null;

    /// <summary>The first time, the row marked selected is chosen; later, the row that the detail panel shows.</summary>
    private void Join(CPetCollectionData row)
    {
        m_ToggleGroup = row.m_ToggleGroup;
        m_Toggle.Group = m_ToggleGroup;
        bool selects = m_blUsed ? m_CollectData.m_PetData?.m_nIndex == row.m_nIndex : row.m_bSelectSlot;
        // From the second draw on, perhaps none of the drawn rows is the one in the detail panel,
        // so the group must accept having no toggle on.
        if (m_blUsed && m_ToggleGroup is not null)
            m_ToggleGroup.AllowAllOff = true;
        m_blUsed = true;
        // Set silently, so the effect and the detail panel are brought into line by hand below.
        m_Toggle.SetSilently(selects);
        m_SelectFX.SetActive(selects);
        if (selects)
            m_CollectData.SetCollectData(row);
    }

    private void OnToggle(bool isOn)
    {
        // Switching off only removes the effect; the detail panel keeps its collection until
        // another is chosen.
        m_SelectFX.SetActive(isOn);
        if (isOn && m_slotData is { } row)
            m_CollectData.SetCollectData(row);
    }
}
