namespace Qel;

/// <summary>One line of the guild chat beside the auction: who spoke and what, in the guild's chat colour.</summary>
public sealed class CUIGuildAuctionChatSlot : Component
{
    public enum E_UserType
    {
        e_None,
        e_UserOhter,
        e_UserMe,
    }

    public Label m_txtCharName;
    public Label m_txtChatMsg;
    public SceneObject m_goMeChatBg;
    public SceneObject m_goOtherMsgGroup;
    public SceneObject m_goReferenceMeIdHeight;
    public SceneObject m_goReferenceSystemText;

    public float m_fReferenceMeIdHeight;
    public float m_fReferenceBasicTextPreferredHeight;

    protected override void OnCreate()
    {
        m_fReferenceMeIdHeight = m_goReferenceMeIdHeight.Get<UiRect>()?.LocalRect.Height ?? 0;
        m_fReferenceBasicTextPreferredHeight = m_goReferenceSystemText.Get<Label>()?.PreferredHeight ?? 0;
    }

    public void SetChatInfo(string name, string msg)
    {
        m_goOtherMsgGroup.SetActive(false);
        m_txtCharName.Text = CLocalization.Format("CT_GUILD", name);
        m_txtChatMsg.Text = msg;
        if (ChattingHelper.Window is { } chat)
            m_txtChatMsg.Color = chat.ChattingTypeColor(CUIChatting.EChatFontColorType.CT_CRGuild);
        InterpolationHeight(m_txtChatMsg.PreferredHeight);
    }

    /// <summary>A one-line message sits at the right, a longer one reads from the left; the row grows to fit it.</summary>
    public void InterpolationHeight(float h)
    {
        float line = m_fReferenceBasicTextPreferredHeight;
        m_txtChatMsg.Alignment = h < 2 * line ? TextAlignment.TopRight : TextAlignment.TopLeft;
        float height = m_fReferenceMeIdHeight + h + 2;
        if (Node.Get<UiRect>() is { } row)
        {
            row.FixedHeight = height;
            ChangeSizeAndPosition(row.LocalRect.Width, height);
        }
    }

    private void ChangeSizeAndPosition(float width, float height)
    {
        if (m_goMeChatBg.Get<UiRect>() is not { } background)
            return;

        background.FixedWidth = width;
        background.FixedHeight = height;
    }
}
