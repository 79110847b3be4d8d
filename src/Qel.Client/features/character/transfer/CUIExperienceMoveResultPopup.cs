/*
 * Shows level and share of experience before and after a transfer, from the result that
 * CNetHandler passes in when it opens the popup.
 */
namespace Qel;

/// <summary>Tells the receiver of an experience transfer how far it has come.</summary>
public sealed class CUIExperienceMoveResultPopup : CUIPopup
{
    public Label m_Text_PrevLevel;
    public Label m_Text_PrevExp;
    public Label m_Text_CurrentLevel;
    public Label m_Text_CurrentExp;

    public void SetData(CNetData.CExperienceMoveResult result)
    {
        // The share depends on the class, which is taken from the player's own record, as the
        // character in play is the one that received.
        byte ownClass = OwnCharacter.Record.m_bClass;
        m_Text_PrevLevel.Text = $"Lv {result.nPrevLevel}";
        m_Text_PrevExp.Text = CUIExperienceMoveCharacterInfo.ExpShare(ownClass, result.nPrevLevel, result.lPrevExp);
        m_Text_CurrentLevel.Text = $"Lv {result.nCurrentLevel}";
        m_Text_CurrentExp.Text = CUIExperienceMoveCharacterInfo.ExpShare(
            ownClass,
            result.nCurrentLevel,
            result.lCurrentExp
        );
    }
}
