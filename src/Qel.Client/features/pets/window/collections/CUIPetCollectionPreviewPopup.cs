/*
 * Lists the collections that contain a given pet. ShowCollectData gathers the matching table rows,
 * then fills one preview slot for each, using the children already under m_trContent before it
 * adds new ones.
 */
namespace Qel;

/// <summary>For one pet, the collections it belongs to, and whether getting it would complete them.</summary>
public sealed class CUIPetCollectionPreviewPopup : CUIPopup
{
    public bool m_blPopup = true;
    public Label m_Text_Title;
    public ScrollView m_ScrollRect_PetCollection;
    public Transform m_trContent;
    public CUIPetCollectionPreviewSlot m_pPetCollectionSlot;

    public readonly List<CGameTable.SPetCollection> m_ListCollectData = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.PetCollectionPreviewPopup;
        m_blUseEscape = true;
        base.UIInitial();
    }

    public void ShowCollectData(uint petIndex)
    {
        // The pet row's Name is itself a key, looked up in the local-name table.
        string name = CGameTable.LocalName.GetValue(CGameTable.PetData.GetValue(petIndex).Name);
        m_Text_Title.Text = $"{name} {CGameTable.LocalName.GetValue("Pet_Preview_Title")}";
        m_ListCollectData.Clear();
        foreach (int key in CGameTable.PetCollection.GetKeyEnumerator().Order())
        {
            var row = CGameTable.PetCollection.GetValue(key);
            if (row.ListPetIdx.Contains(petIndex))
                m_ListCollectData.Add(row);
        }

        // Slots remain from earlier calls, so all are hidden first. After five collections, a pet
        // with two shows the first two slots and leaves the other three hidden.
        foreach (var child in m_trContent.Node.Children)
            child.SetActive(false);
        for (int i = 0; i < m_ListCollectData.Count; i++)
        {
            var slot = SlotAt(i);
            slot.SetActive(true);
            slot.InitPetCollectionPreviewSlot(m_ListCollectData[i], petIndex);
        }
        m_ScrollRect_PetCollection.VerticalPosition = 1;
    }

    /// <summary>
    /// Expects each child of the content to carry the slot component. Places are asked for in
    /// rising order, so a missing one is always the next and a single added child fills it.
    /// </summary>
    private CUIPetCollectionPreviewSlot SlotAt(int place) =>
        place < m_trContent.Node.Children.Count
            ? m_trContent.Node.Children[place].Require<CUIPetCollectionPreviewSlot>()
            : CUIUtile.AddChild(m_trContent, m_pPetCollectionSlot.Node).Require<CUIPetCollectionPreviewSlot>();
}
