using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>Tab 3 of the guild window: founding a guild with a name and a mark, for a price in gold.</summary>
public sealed class CUIGuildCreateView_New : CUIGroupView
{
    public CUIListView m_GuildMarkListView;
    public Image m_GuildMark;
    public Image m_CostIcon;
    public Label m_CostCount;
    public Label m_LevelCount;
    public TextField m_NameInputField;
    public UIButton m_CreateButton;
    public ToggleGroup m_MarkToggleGroup;

    public int m_nSelectGuildMarkIndex;

    /// <summary>A founding has been asked for, and not refused.</summary>
    private bool m_bFounding;

    private static long Cost => CGameTable.GuildData.Make_Gold;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID((int)CUIGuild_New.ETap.GuildCreate);
        m_NameInputField.MaxLength = GuildJoinRules.LongestName;
        m_CreateButton.Clicked.Add(OnCreateButton);
    }

    public override void Open()
    {
        base.Open();
        m_bFounding = false;
        if (m_GuildMarkListView.ListCount == 0)
            FillMarks();
        m_NameInputField.Text = "";
        bool canPay = Data.m_PropertyData.PropertyCheck(EPropertType.GOLD, Cost);
        m_CostCount.Color = canPay ? Color.White : Palette.PureRed;
        // The level is told before the button is pressed, as the price is.
        int level = CGameTable.GuildData.Make_Level;
        m_LevelCount.Text = $"{level}";
        m_LevelCount.Color = Data.GetMyPlayerLevel() >= level ? Color.White : Palette.PureRed;
    }

    /// <summary>Once per view: the first mark is chosen when none is.</summary>
    private void FillMarks()
    {
        foreach (int index in CGameTable.GuildMark.GetSortList())
        {
            var slot = m_GuildMarkListView.AddObject<CUIGuildMarkSlot>();
            slot.m_SlotToggle.Group = m_MarkToggleGroup;
            slot.SetGuildMark(CGameTable.GuildMark.GetValue(index), true);
            slot.m_SlotToggle.Changed.Add(isOn =>
            {
                if (isOn)
                    OnSelectChanged(slot);
            });
        }

        var first = m_GuildMarkListView.Entries<CUIGuildMarkSlot>().FirstOrDefault();
        if (m_nSelectGuildMarkIndex == 0 && first is not null)
            first.m_SlotToggle.IsOn = true;

        m_CostIcon.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        m_CostCount.Text = StringHelper.GroupSeparator(Cost);
    }

    public void OnSelectChanged(CUIGuildMarkSlot slot)
    {
        if (!slot.m_SlotToggle.IsOn)
            return;

        m_CreateButton.Interactable = slot.UseLevel == 1;
        m_nSelectGuildMarkIndex = slot.GuildMarkIndex;
        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(slot.GuildMarkIndex);
    }

    public void OnCreateButton()
    {
        string name = m_NameInputField.Text;
        if (Refusal(name) is { } refusal)
        {
            // Only the level refusal has a placeholder: it names the level to reach.
            CMessageBox.Show(Format(refusal, CGameTable.GuildData.Make_Level));
            return;
        }
        if (GuildJoinRules.IsNameLengthRefused(name))
            return;
        if (!StringHelper.IsNameCheck(name))
            CMessageBox.Show(GetValue("msg_nickname_special"));
        else if (CGameTable.s_NameFilter.IsCheck(name) || CGameTable.s_ChatFilter.IsCheck(name))
            CMessageBox.Show(GetValue("msg_nickname_filter"));
        else if (!GuildJoinRules.IsRejoinDelayRunning())
            Found(name);
    }

    /// <summary>
    /// Once founded, the guild's own page takes this view's place with its Leave button where Found stood, so a
    /// double-click's second press would ask to leave the guild just founded.
    /// </summary>
    private void Found(string name)
    {
        SecondClick.Guard(Input.MousePosition);
        // A quick second press before the guild's page comes would ask again, and be told that he is already in a guild.
        if (m_bFounding)
            return;

        m_bFounding = true;
        Net.cs_guild_create_req(name, (short)m_nSelectGuildMarkIndex);
    }

    /// <summary>A refused founding may be asked for again; one granted holds the button until the guild's page comes.</summary>
    public void FoundingRefused() => m_bFounding = false;

    private string? Refusal(string name)
    {
        if (m_nSelectGuildMarkIndex == 0)
            return "msg_guild_make_not_select";
        if (Data.GetMyPlayerLevel() < CGameTable.GuildData.Make_Level)
            return "msg_guild_make_level_lack";
        return Data.m_PropertyData.PropertyCheck(EPropertType.GOLD, Cost) ? null : "msg_guild_make_money_lack";
    }
}
