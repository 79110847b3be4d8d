/*
 * Shows one emoticon and acts on a click according to its state. SetData works the state out from
 * the table and the player's data and keeps it in the two overlays, which OnClick reads back.
 */
namespace Qel;

/// <summary>An emoticon in the picker: owned, for sale or sold out.</summary>
public sealed class CUIEmoticonChatSlot : CUIScrollSlotBase
{
    public CUIEmoticonChat m_cEmoticonChat;
    public Image m_imgEmoticon;
    public SceneObject m_goLock;
    public SceneObject m_goSoldOut;

    private int m_nDataID;

    public int DataID => m_nDataID;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CNetData.CEmoticonInfo emoticon)
            SetData(emoticon.m_nEmoticonId);
    }

    public void SetData(int id)
    {
        m_nDataID = id;
        var row = CGameTable.Emoticon.GetValue(id);
        // An emoticon of the player's own class counts as usable without a look at the owned ones;
        // a common one has to be owned.
        var isUsable =
            row.m_eClass == CNetData.s_Instance.GetMyPlayerClass() || CNetData.s_Instance.HasChatEmoticon(id);
        var isSoldOut = row.m_nOneSaleType == Emoticons.SoldOut;
        m_imgEmoticon.Sprite = Emoticons.Picture(row.m_strImageName);
        // At most one overlay shows. An emoticon that is not usable has the sold-out mark if its
        // sale type is 2 and the lock otherwise; a usable one has neither.
        m_goSoldOut.SetActive(!isUsable && isSoldOut);
        m_goLock.SetActive(!isUsable && !isSoldOut);
    }

    private void OnClick()
    {
        if (m_goSoldOut.IsActive)
            m_cEmoticonChat.m_cCantBuyEmotiocnPopup.Open();
        else if (m_goLock.IsActive)
            m_cEmoticonChat.AskBuyEmoticon(m_nDataID);
        else
        {
            // The table id serves directly as the number of the social action.
            Emoticons.Perform((uint)m_nDataID);
            m_cEmoticonChat.PlayAnimation();
        }
    }
}
