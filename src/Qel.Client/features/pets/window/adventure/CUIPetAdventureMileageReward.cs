/*
 * Lets the player choose a mileage reward and asks the server for it. OnCreate makes one slot per
 * table row, each knowing this popup and its row key; OnEnable sets the button and the hint by the
 * mileage; GetReward sends RewardIndex.
 */
namespace Qel;

/// <summary>The mileage rewards, one to choose, and the button that takes it once the mileage is enough.</summary>
public sealed class CUIPetAdventureMileageReward : CUIBase
{
    public Transform m_trRewardSlotParent;
    public ToggleGroup m_Togglegroup;
    public SceneObject m_goRewardSlot;
    public Label m_txtInfo;
    public Button m_btnGetReward;
    public Button m_btnClose;

    public int m_nRewardIndex;
    public bool m_blEnoughMileage;

    public int RewardIndex
    {
        get => m_nRewardIndex;
        set => m_nRewardIndex = value;
    }

    protected override void OnCreate()
    {
        foreach (int key in CGameTable.PetAdventureMileage.GetKeyEnumerator())
        {
            var row = CGameTable.PetAdventureMileage.GetValue(key);
            var slot = CUIUtile.GetPool(m_trRewardSlotParent, m_goRewardSlot).Get<CUIPetAdventureMileageRewardSlot>()!;
            slot.m_Popup = this;
            slot.SetRewardItem(CGameTable.ItemData.Find((uint)row.ItemID), m_Togglegroup, key, row.ItemCount);
            slot.SetActive(true);
        }
        m_btnGetReward.Clicked.Add(GetReward);
        m_btnClose.Clicked.Add(Close);
    }

    protected override void OnEnable()
    {
        // Checked once at each enabling, so mileage gained while the popup is open counts only
        // from the next opening.
        m_blEnoughMileage = PetAdventureRules.HasMileageForReward;
        CGameUtility.SetButtonActive(m_btnGetReward, m_blEnoughMileage, true);
        m_txtInfo.Text = CLocalization.GetValue(
            m_blEnoughMileage ? "Pet_Adventure_Mileage_Reward_Desc" : "Pet_Adventure_Mileage_Reward_Tip"
        );
    }

    public void GetReward()
    {
        // Zero means that nothing is chosen: the player is told to choose, and no request is sent.
        if (RewardIndex == 0)
        {
            CNotice.Show(CLocalization.GetValue("Pet_Adventure_Mileage_Reward_Desc"));
            return;
        }
        CNetHandler.s_Instance.cs_pet_adventure_mileage_reward_req(RewardIndex);
    }

    public void Close()
    {
        // The toggles are turned off with notice, so their listeners learn that the choice is
        // gone; this happens while the popup is still active.
        m_Togglegroup.TurnAllOff(notify: true);
        SetActive(false);
    }

    /// <summary>The back key hides the popup and keeps the choice.</summary>
    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        SetActive(false);
        return true;
    }
}
