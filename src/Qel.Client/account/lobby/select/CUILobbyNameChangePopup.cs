/*
 * Leads a required rename through two requests: CheckName asks the server about the typed name,
 * and ResNameCheckSuccess has the player confirm it before the change is requested. CurCharData
 * carries the character from OpenPopup to that last request, and ClosePopup clears it.
 */
namespace Qel;

/// <summary>Asks for the new name of a character that may not enter the game under its old one.</summary>
public sealed class CUILobbyNameChangePopup : Component
{
    private Button m_btnNameCheck;
    private TextField m_inpName;

    public CNetData.CPlayerLoginData? CurCharData { get; private set; }

    public void OpenPopup(int _nSlotIndex)
    {
        m_inpName.Text = "";
        CurCharData = CNetData.s_Instance.FIndMyPlayerBySlot(_nSlotIndex);
        // True both for a missing character and for one whose flag is 0, so the popup opens only
        // when a rename is due.
        if (CurCharData is not { m_byNickNameAlterFlag: not 0 })
        {
            Log.Error("name change popup. data error!");
            return;
        }

        Node.SiblingIndex = 0;
        Node.SetActive(true);
        m_inpName.Focus();
    }

    public void ResNameCheckSuccess(string _strName) =>
        CMessageBox.ShowTwoButton(
            CLocalization.Format("msg_confirm_char_name_change", _strName),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            result =>
            {
                // Cancel closes the popup, and so does OK when CurCharData is null; after a
                // request is sent it stays open.
                if (result == CMessageBox.EButtonResult.Ok && CurCharData is { } character)
                    CNetHandler.s_Instance.cs_user_player_name_change_req(character.m_nPlayerUID, _strName);
                else
                    ClosePopup();
            }
        );

    public void ClosePopup()
    {
        m_inpName.Text = "";
        CurCharData = null;
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_inpName.MaxLength = LobbyHelper.LongestName;
        m_btnNameCheck.Clicked.Add(CheckName);
    }

    private void CheckName()
    {
        if (LobbyHelper.IsAllowNickname(m_inpName.Text))
            CNetHandler.s_Instance.cs_user_player_name_change_check_req(m_inpName.Text);
    }
}
