/*
 * Shows one receiver's class, name, level and share of experience, and hands the receiver back to
 * the popup when its button is clicked.
 */
namespace Qel;

/// <summary>A possible receiver in the list.</summary>
public sealed class CUIExperienceMoveCharacterListSlot : Component
{
    public Image m_Image_Class;
    public Label m_Text_Name;
    public Label m_Text_Level;
    public Label m_Text_Exp;
    public Button m_Btn_Select;

    public void SetSlot(CUIExperienceMovePopup popup, CNetData.StProcurerPlayerData receiver)
    {
        m_Image_Class.Sprite = CGameUtility.GetClassSprite((EPlayerClass)receiver.m_nClassType);
        m_Text_Name.Text = receiver.m_strChName;
        m_Text_Level.Text = $"LV {receiver.m_nCurrentLevel}";
        m_Text_Exp.Text = CUIExperienceMoveCharacterInfo.ExpShare(
            receiver.m_nClassType,
            receiver.m_nCurrentLevel,
            receiver.m_lCurrentExp
        );
        // The record itself says whether this character may receive, so a barred one stays listed
        // with its button inactive.
        CGameUtility.SetButtonActive(m_Btn_Select, receiver.m_bEnableTransfer);
        m_Btn_Select.Clicked.Set(() => popup.SetReciverCharacterInfo(receiver));
    }
}
