/*
 * Offers the guild marks in a list, previews the chosen one and asks the server to change to it.
 * The first Open fills the list; a row switched on then goes through OnSelectChanged, which takes
 * over the mark if it is unlocked. OnChangeButton checks the right and the choice, asks for
 * confirmation, sends the request and closes. Close puts the preview back to the guild's mark
 * unless m_bChange says that a change was sent.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>Changes the guild's mark; marks above the guild's level are locked.</summary>
public sealed class CUIGuildMarkPopup : GuildPopup
{
    public CUIListView m_GuildMarkListView;
    public Image m_GuildMark;
    public UIButton m_ChangeButton;
    public ToggleGroup m_MarkToggleGroup;

    /// <summary>
    /// Stays 0 if no row matched the guild's mark and none was chosen; OnChangeButton sends nothing
    /// then.
    /// </summary>
    public int m_nSelectGuildMarkIndex;
    public bool m_bChange;

    protected override void OnFirstBuilt() => m_ChangeButton.Clicked.Add(OnChangeButton);

    public override void Open()
    {
        base.Open();
        m_bChange = false;
        if (m_GuildMarkListView.ListCount == 0)
            FillMarks();
    }

    /// <summary>Built once; later openings keep the list and the choice as they were.</summary>
    private void FillMarks()
    {
        short current = Data.GetGuildMark();
        foreach (int index in CGameTable.GuildMark.GetSortList())
        {
            var slot = m_GuildMarkListView.AddObject<CUIGuildMarkSlot>();
            slot.m_SlotToggle.Group = m_MarkToggleGroup;
            slot.SetGuildMark(CGameTable.GuildMark.GetValue(index), false);
            bool isCurrent = index == current;
            // Set before the handler is attached, so filling the list does not count as a choice;
            // the index and preview are therefore set by hand below.
            slot.m_SlotToggle.IsOn = isCurrent;
            slot.m_SlotToggle.Changed.Add(isOn =>
            {
                if (isOn)
                    OnSelectChanged(slot);
            });
            if (isCurrent)
            {
                m_nSelectGuildMarkIndex = index;
                m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite((short)index);
            }
        }
    }

    public void OnSelectChanged(CUIGuildMarkSlot slot)
    {
        if (!slot.m_SlotToggle.IsOn)
            return;

        // A locked mark only turns the button off; the index and preview stay with the last
        // unlocked one.
        bool isOpen = slot.IsChangeGuildMarkPossible();
        CGameUtility.SetButtonActive(m_ChangeButton, isOpen, true);
        if (!isOpen)
            return;

        m_nSelectGuildMarkIndex = slot.GuildMarkIndex;
        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite((short)slot.GuildMarkIndex);
    }

    public override void Close()
    {
        // After a sent change the new mark stays in the preview, as the guild's data may still
        // hold the old one.
        if (!m_bChange)
            m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(Data.GetGuildMark());
        base.Close();
    }

    private void OnChangeButton()
    {
        if (!Data.IsGuildPosition(CGameTable.GuildData.Mark_Release))
            return;
        if (m_nSelectGuildMarkIndex == 0 || m_nSelectGuildMarkIndex == Data.GetGuildMark())
            return;
        // A null Map does not match the pattern, so the change goes on.
        if (Map is { IsNotPlayerInfo: true })
        {
            CNotice.Log(GetValue("msg_not_use_map"));
            return;
        }

        CMessageBox.Show(
            GetValue("msg_guild_mark_change"),
            GetValue("Text_Guild_GuildMark"),
            CMessageBox.EButtonType.YesNo,
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok)
                    return;

                // Must precede Close, which would otherwise reset the preview to the old mark.
                m_bChange = true;
                Net.cs_guild_mark_update_req((short)m_nSelectGuildMarkIndex);
                Close();
            }
        );
    }
}
