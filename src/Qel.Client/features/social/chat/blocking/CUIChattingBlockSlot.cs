/*
 * One row of the block list, which holds the character's UID and shows the name and class.
 * Selecting a row goes through the view's SelectSlot, which deselects the others.
 */
namespace Qel;

/// <summary>A blocked character. Selecting it offers to lift the block.</summary>
public sealed class CUIChattingBlockSlot : Component
{
    public Image m_imgClassFace;
    public Label m_textBlockUser;
    public Image m_imgSelect;
    public CUIChattingCommunityGroup m_ChattingCommunityGroup;
    public CUIChattingBlockView m_blockView;

    private int m_nUserUID;

    public int BlockUserUID => m_nUserUID;

    public string BlockUserName => m_textBlockUser.Text;

    public void SetSlotData(int _nUserUID, string _strBlockUserId, EPlayerClass _class)
    {
        m_nUserUID = _nUserUID;
        m_imgClassFace.Sprite = CGameUtility.GetClassFaceSprite(_class);
        m_textBlockUser.Text = _strBlockUserId;
        // A row that is filled again would otherwise keep its old highlight.
        m_imgSelect.SetActive(false);
    }

    public void OnSelectSlot(bool _blSelect)
    {
        // This must come before the group is shown: the setter calls OnSelectSlot(false) on the
        // other rows, and each of those calls hides the same group.
        if (_blSelect)
            m_blockView.SelectSlot = this;

        m_imgSelect.SetActive(_blSelect);
        m_ChattingCommunityGroup.SetActive(_blSelect);
        if (_blSelect)
            m_ChattingCommunityGroup.OnBlockDel(m_nUserUID, BlockUserName);
    }
}
