/*
 * Lists the items that one reward group can give. RewardGroup has to be set before the popup is
 * activated, since OnEnable builds the list at once; Close returns the slots, so the next opening
 * starts from an empty list.
 */
using System.Collections;

namespace Qel;

/// <summary>What an episode can bring: every item of its reward rows, each once, without counts or chances.</summary>
public sealed class CUIPetAdventureEventSlotInfoPopup : CUIBase
{
    public Label m_txtEventName;
    public Label m_txtEventDesc;
    public CUIListView m_UIEventInfoListView;
    public Button m_btnClose;

    public int m_nRewardGroup;
    public List<stRewardItemInfo> m_listRewardItems = [];
    public stRewardItemInfo m_stInfo;

    public int RewardGroup
    {
        get => m_nRewardGroup;
        set => m_nRewardGroup = value;
    }

    public record struct stRewardItemInfo(int itemIndex, int itemCount);

    protected override void OnCreate() => m_btnClose.Clicked.Add(Close);

    protected override void OnEnable() => SetEventInfoSlot();

    public void SetEventInfoSlot()
    {
        m_listRewardItems.Clear();
        var items = new List<int>();
        // Groups span several rows and the table is keyed by row, so the whole table is searched
        // for the group.
        foreach (int key in CGameTable.PetAdventureReward.GetKeyEnumerator())
        {
            var row = CGameTable.PetAdventureReward.GetValue(key);
            if (row.RewardGroupID != m_nRewardGroup)
                continue;

            // Rows holding 101, 102, 0 and 102, 103, 0 leave 101, 102, 0, 103 here; the zero is an
            // empty column and is skipped below, which gives three slots.
            foreach (int item in new[] { row.RewardItem1, row.RewardItem2, row.RewardItem3 })
            {
                if (!items.Contains(item))
                    items.Add(item);
            }
        }
        foreach (int item in items)
        {
            m_stInfo = new stRewardItemInfo(item, 1);
            m_listRewardItems.Add(m_stInfo);
        }

        foreach (var entry in m_listRewardItems.Where(entry => entry.itemIndex != 0))
            m_UIEventInfoListView.AddObject<CUIPetAdventureEventRewardSlot>().SetIconImage(entry.itemIndex, 1);
        Run(DelaySort());
    }

    public void Close()
    {
        m_UIEventInfoListView.ReleaseAllObject();
        SetActive(false);
    }

    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        Close();
        return true;
    }

    private IEnumerator DelaySort()
    {
        // The scroll position is set only at the end of the frame, after the new slots have been
        // added.
        yield return Wait.EndOfFrame;
        m_UIEventInfoListView.SetPosition(-1);
    }
}
