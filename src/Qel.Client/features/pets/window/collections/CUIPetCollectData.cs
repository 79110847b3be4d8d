/*
 * Shows the detail panel of one collection. SetCollectData fills the texts and member cells from
 * the row and keeps that row in m_PetData, so choosing the same collection again draws nothing.
 * The option button opens m_CollectOption and has it gather its lines afresh.
 */
namespace Qel;

/// <summary>The chosen collection: its name, its member pets and what completing it grants.</summary>
public sealed class CUIPetCollectData : Component
{
    public CUIPetCollectOption m_CollectOption;
    public List<CUIPetCollectDataSlot> m_CollectDataSlot = [];
    public Label m_TitleText;
    public Button m_OptionButton;
    public Label m_DataInfoText;
    public ToggleGroup m_ToggleGroup;

    public CPetCollectionData? m_PetData;

    public void SetCollectData(CPetCollectionData row)
    {
        // Done before the early return below, so choosing the collection already shown still
        // closes the option panel.
        m_CollectOption.SetActive(false);
        if (m_PetData is null)
            Empty();
        else if (m_PetData.m_nIndex == row.m_nIndex)
            return;

        m_PetData = row;
        m_TitleText.Text = PetCollections.Name(row.m_TableData);
        m_DataInfoText.Text = PetCollections.EffectText(row.m_TableData.ListPetEffect);
        // Cells beyond the members get pet 0, which draws as an empty place: with five cells and
        // three members, cells 3 and 4 are empty.
        var members = row.m_TableData.ListPetIdx;
        for (int i = 0; i < m_CollectDataSlot.Count; i++)
            m_CollectDataSlot[i].InitCollectDataSlot(m_ToggleGroup, i < members.Count ? members[i] : 0);
    }

    protected override void OnCreate() =>
        m_OptionButton.Clicked.Add(() =>
        {
            m_CollectOption.SetActive(true);
            m_CollectOption.InitCollectData();
        });

    private void Empty()
    {
        m_TitleText.Text = "";
        m_DataInfoText.Text = "";
        m_CollectDataSlot.ForEach(cell => cell.InitCollectDataSlot(m_ToggleGroup, 0));
        m_CollectOption.SetActive(false);
    }
}
