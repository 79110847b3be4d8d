/*
 * Shows the booty and asks for it to be paid out. OpenTimeSetData writes the two amounts and fills
 * pooled slots with the items. The receive button opens a confirmation first, and the request
 * leaves only after Ok.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The booty taken from beaten heroes: gold, diamonds and items, to be received at once.</summary>
public sealed class CUIBattleRecordTrophiesInfoPopup : CUIPopup
{
    private const string ItemSlotTemplate = "UI/ItemSlot";

    public Label m_txtGold;
    public Label m_txtDia;
    public Transform m_trItems;
    public UIButton m_btnCancel;
    public UIButton m_btnReceive;
    public List<CUISlotBase> m_listItemSlot = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnCancel.Clicked.Add(() => SetActive(false));
        m_btnReceive.Clicked.Add(AskToReceive);
    }

    public void OpenTimeSetData(int gold, int diamonds, List<CNetData.CItemData> items)
    {
        m_txtGold.Text = StringHelper.GroupSeparator(gold);
        m_txtDia.Text = StringHelper.GroupSeparator(diamonds);
        // Slots from an earlier call are hidden rather than destroyed, so a shorter list shows no
        // old items.
        foreach (var child in m_trItems.Node.Children)
            child.SetActive(false);

        m_listItemSlot.Clear();
        foreach (var item in items)
        {
            var entry = CUIUtile.GetPool(m_trItems, ItemSlotTemplate);
            entry?.SetActive(true);
            // An entry without a CUISlotBase below it is passed over, so m_listItemSlot can be
            // shorter than the item list.
            if (entry?.FindBelow<CUISlotBase>() is not { } slot)
                continue;

            slot.SetItem(item);
            m_listItemSlot.Add(slot);
        }
    }

    private void AskToReceive() =>
        CMessageBox.Show(
            CLocalization.Format("Text_AskBattleReward", CGameTable.s_WantedData.Battle_Mockery_Message_Gold),
            CMessageBox.EButtonType.OkCancel,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    Net.cs_player_pk_booty_get_req(Data.MyPlayerID);
                // The popup closes on either answer, without waiting for the server's reply.
                SetActive(false);
            }
        );
}
