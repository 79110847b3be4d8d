/*
 * Draws one receiver into a row of the chooser and, on a click, reports that receiver's UID to the
 * popup found above it in the node tree. An item that is null or of another type leaves the row's
 * views and click handler untouched.
 */
namespace Qel;

/// <summary>A row of the receiver chooser.</summary>
public sealed class CUIParcelSendListPopupSlot : CUIScrollSlotBase
{
    public Image m_imgClass;
    public Label m_txtNickname;
    public Image m_imgOnline;
    public Label m_txtOnlineState;
    public Button m_btnSelect;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not ParcelRecipient player)
            return;

        m_imgClass.Sprite = CGameUtility.GetClassFaceSprite(player.Class);
        m_txtNickname.Text = player.Name;
        m_imgOnline.SetActive(player.IsOnline);
        m_txtOnlineState.Text = CLocalization.GetValue(player.IsOnline ? "Text_FriendOnline" : "Text_FriendOffline");
        m_btnSelect.Clicked.Set(() => Node.FindAbove<CUIParcelSendListPopup>()?.SelectRecipient(player.UID));
    }
}
