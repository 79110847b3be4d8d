/*
 * Fills one card of the experience transfer, which shows either a character or its empty state.
 * Each filling method picks class, name, level and experience from its own source and hands them
 * to Show, which also swaps the two groups; SetData_None swaps them back. ExpShare also serves the
 * list slots and the result popup, so a share of experience has the same four decimals there.
 */
namespace Qel;

/// <summary>A character's card in the experience transfer: the giver, or the receiver before or after it.</summary>
public sealed class CUIExperienceMoveCharacterInfo : Component
{
    private const int ExpDecimals = 4;

    public SceneObject m_Group_info;
    public SceneObject m_Group_None;
    public Image m_Image_Character_Class;
    public Label m_Text_Character_Name;
    public Label m_Text_Character_Level;
    public Label m_Text_Character_Exp;

    /// <summary>Only the receiver's card has it.</summary>
    public Button? m_Btn_Select;
    public TweenPlayer m_Tween_Result;

    /// <summary>How far a total of experience reaches into a level.</summary>
    public static string ExpShare(byte playerClass, int level, long exp) =>
        StringHelper.ExpToPercent(playerClass, level, exp, ExpDecimals);

    public void SetData_None()
    {
        m_Group_info.SetActive(false);
        m_Group_None.SetActive(true);
    }

    /// <summary>
    /// The experience comes from the player's own PropertyData and not from the argument, so the
    /// card is only right for the player's own character.
    /// </summary>
    public void SetData_Giver(CNetData.CPlayerGameData giver) =>
        Show(giver.m_bClass, giver.m_strPlayerName, giver.m_bLevel, CNetData.s_Instance.PropertyData.Exp);

    public void SetData_Reciver(CNetData.StProcurerPlayerData receiver) =>
        Show(receiver.m_nClassType, receiver.m_strChName, receiver.m_nCurrentLevel, receiver.m_lCurrentExp);

    /// <summary>
    /// The level and experience after the transfer arrive in the receiver's record, so nothing is
    /// calculated here.
    /// </summary>
    public void SetData_Result(CNetData.StProcurerPlayerData receiver)
    {
        Show(receiver.m_nClassType, receiver.m_strChName, receiver.m_nToLevel, receiver.m_lToExp);
        m_Tween_Result.Restart();
    }

    private void Show(byte playerClass, string name, int level, long exp)
    {
        m_Group_info.SetActive(true);
        m_Group_None.SetActive(false);
        m_Image_Character_Class.Sprite = CGameUtility.GetClassSprite((EPlayerClass)playerClass);
        m_Text_Character_Name.Text = name;
        m_Text_Character_Level.Text = $"Lv {level}";
        m_Text_Character_Exp.Text = ExpShare(playerClass, level, exp);
    }
}
