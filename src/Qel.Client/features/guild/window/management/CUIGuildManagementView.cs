/*
 * Lets the player pick one of three join types and apply it, or disband the guild. Open puts the
 * toggles back to the guild's current type; a toggle switched on goes through OnSelectChanged,
 * which keeps the choice in m_eGuildJoinType and enables the apply button if MayApply holds. The
 * two buttons only send requests: the view leaves the guild's own data untouched and compares
 * against it at each check.
 */
using static Qel.CLocalization;
using static Qel.HudContext;
using EGuildJoinType = Qel.GameDefine.EGuildJoinType;

namespace Qel;

/// <summary>Tab 10 of the guild window, the master's: how players may join, and disbanding a guild left alone.</summary>
public sealed class CUIGuildManagementView : CUIGroupView
{
    public ToggleGroup m_JoinOption;
    public UIToggle m_NoJoin_Toggle;
    public UIToggle m_ManualJoin_Toggle;
    public UIToggle m_AutoJoin_Toggle;
    public UIButton m_JoinOptionButton;
    public UIButton m_GuildDisbandButton;

    public EGuildJoinType m_eGuildJoinType = EGuildJoinType.MANUAL_JOIN;

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;

    /// <summary>
    /// Pairs each toggle with its type, for both the wiring and the display of the current type.
    /// </summary>
    private (UIToggle Toggle, EGuildJoinType Type)[] Choices =>
        [
            (m_NoJoin_Toggle, EGuildJoinType.NO_JOIN),
            (m_ManualJoin_Toggle, EGuildJoinType.MANUAL_JOIN),
            (m_AutoJoin_Toggle, EGuildJoinType.AUTO_JOIN),
        ];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(GuildWindows.ManagementViewID);
        foreach (var (toggle, type) in Choices)
            toggle.Changed.Add(isOn =>
            {
                // Choosing one toggle switches another off, and that second event must not count
                // as a choice.
                if (isOn)
                    OnSelectChanged(type);
            });
        m_JoinOptionButton.Clicked.Add(OnApplyButton);
        m_GuildDisbandButton.Clicked.Add(OnDisbandButton);
    }

    public override void Open()
    {
        base.Open();
        CGameUtility.SetButtonActive(m_GuildDisbandButton, IsAloneMaster, true);
        UpdateJoinOption();
    }

    /// <summary>
    /// The limit matches the test in OnDisbandButton: a count of 1 passes both, 2 fails both.
    /// </summary>
    private static bool IsAloneMaster => Data.IsGuildMaster() && Guild.m_nCurMemberCount < 2;

    public void UpdateJoinOption()
    {
        // The group must allow an empty state while the three toggles are cleared, and again if no
        // type matches.
        m_JoinOption.AllowAllOff = true;
        foreach (var (toggle, _) in Choices)
            toggle.IsOn = false;
        // Without a match Array.Find gives a tuple whose Toggle is null, the pattern fails and no
        // toggle is switched on.
        if (Array.Find(Choices, choice => (byte)choice.Type == Guild.m_byJoinType) is { Toggle: { } current })
            current.IsOn = true;
        m_JoinOption.AllowAllOff = false;
        // Comes last, to override whatever OnSelectChanged set while the toggles moved.
        CGameUtility.SetButtonActive(m_JoinOptionButton, false, true);
    }

    public void OnSelectChanged(EGuildJoinType type)
    {
        m_eGuildJoinType = type;
        CGameUtility.SetButtonActive(m_JoinOptionButton, MayApply, true);
    }

    private bool MayApply =>
        (byte)m_eGuildJoinType != Guild.m_byJoinType && Data.IsGuildPosition(CGameTable.GuildData.Join_System_Check);

    private void OnApplyButton()
    {
        // Tested again, as the guild's type or the player's position can have changed since the
        // button was enabled.
        if (MayApply)
            Net.cs_guild_jointype_req((byte)m_eGuildJoinType);
    }

    private static void OnDisbandButton()
    {
        if (!Data.IsGuildMaster() || Guild.m_nCurMemberCount > 1)
            return;

        CMessageBox.Show(
            GetValue("msg_guild_disband"),
            GetValue("Text_Guild_Disband"),
            CMessageBox.EButtonType.YesNo,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_disband_req();
            }
        );
    }
}
