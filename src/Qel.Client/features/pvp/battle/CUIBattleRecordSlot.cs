/*
 * Shows one log entry and keeps what identifies it. SetData writes the labels and images from the
 * entry, then stores the player UID and log key, which a press sends to ask for the detail. The
 * record view finds a row by LogKey and reads TargetName from it.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One fight of the log. Pressing it asks for the fight's detail.</summary>
public sealed class CUIBattleRecordSlot : Component
{
    private const string NoGuild = "-";

    public UIButton m_btnRow;
    public Label m_txtDate;
    public Image m_imgResult;
    public Label m_txtResult;
    public Image m_imgClass;
    public Label m_txtName;
    public Image m_imgGuildMark;
    public Label m_txtGuildName;

    public int m_nPlayerUID;
    public long m_lSlotKey;
    public string m_strTargetName = "";
    public int m_nWantedGrade;
    public CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType m_eBattleResult;

    public long LogKey => m_lSlotKey;

    public string TargetName => m_strTargetName;

    public int WantedGrade => m_nWantedGrade;

    /// <summary>
    /// The handler is added once and reads the fields when pressed, so it asks for whichever entry
    /// SetData stored last.
    /// </summary>
    protected override void OnCreate() =>
        m_btnRow.Clicked.Add(() => Net.cs_player_pk_log_detail_req(m_nPlayerUID, m_lSlotKey));

    protected override void OnDestroy() => m_imgGuildMark.IfAlive?.Sprite = null;

    public void SetData(CNetData.CPKLogInfo entry)
    {
        m_txtDate.Text = BattleTexts.FightTime(entry.lTime);
        // The outcome is the player's own: e_Pked is a defeat and e_Kill a win.
        switch ((CUIBattleRecordWindow.E_PkState)entry.nType)
        {
            case CUIBattleRecordWindow.E_PkState.e_Pked:
                Show(
                    CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Lose,
                    "UI_Icon_PvpDefeat",
                    "Text_BattleDeath"
                );
                break;
            case CUIBattleRecordWindow.E_PkState.e_Kill:
                Show(CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Win, "UI_Icon_PvpWin", "Text_Win");
                break;
            case CUIBattleRecordWindow.E_PkState.e_Wanted:
                m_txtResult.Text = "";
                break;
        }

        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)entry.nKilledPlayerClass);
        // A hidden player loses the guild as well as the name: with guild UID 12 the row still
        // shows the anonymous text, no mark and a dash.
        bool isHidden = entry.eShowPlayerInfo == CNetData.E_ShowPlayerInfo.e_Hide;
        bool hasGuild = !isHidden && entry.nKilledPlayerGuildUID != 0;
        m_txtName.Text = isHidden ? CLocalization.GetValue("Text_Anonymity_Player") : entry.PlayerName;
        m_imgGuildMark.SetActive(hasGuild);
        // The sprite is set to null without a guild, so a row filled again does not hold on to an
        // earlier mark.
        m_imgGuildMark.Sprite = hasGuild ? CSpriteAtlas.GetGuildMarkSprite(entry.nKilledPlayerGuildMark) : null;
        m_txtGuildName.Text = hasGuild ? entry.strGuildName : NoGuild;

        m_nPlayerUID = entry.nPlayerUID;
        m_lSlotKey = entry.lPkLogKey;
        // This is the entry's own name even when the label shows the anonymous text;
        // eShowPlayerInfo tells whether it is hidden.
        m_strTargetName = entry.PlayerName;
        m_nWantedGrade = entry.nWhenKilledWantedGrade;
    }

    /// <summary>
    /// Sets outcome, icon and text in one call so that the three agree.
    /// </summary>
    private void Show(CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType result, string icon, string text)
    {
        m_eBattleResult = result;
        m_imgResult.Sprite = CUIResources.GetHudSprite(icon);
        m_txtResult.Text = CLocalization.GetValue(text);
    }
}
