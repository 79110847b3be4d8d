using static Qel.HudContext;

namespace Qel;

/// <summary>Pays this week's upkeep from the guild's gold, once the guild's gold and the upkeep are seen side by side.</summary>
public sealed class CUIGuildExpensePayPopup : GuildPopup
{
    public Label m_txtCurGuildGold;
    public Label m_txtWeekExpense;
    public UIButton m_btnOK;

    protected override void OnFirstBuilt()
    {
        foreach (var amount in new[] { m_txtCurGuildGold, m_txtWeekExpense })
        {
            if (amount.Node.Parent?.FindBelow<Image>(includeInactive: true) is { } icon)
                icon.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
        }
        m_btnOK.Clicked.Add(OnPay);
    }

    public override void Open()
    {
        base.Open();
        SetGold();
    }

    public void SetGold()
    {
        m_txtCurGuildGold.Text = StringHelper.GroupSeparator(Data.GuildMyData.m_GuildGold);
        m_txtWeekExpense.Text = StringHelper.GroupSeparator(Data.GuildMyData.m_lUpkeepGold);
    }

    private static void OnPay()
    {
        var guild = Data.GuildMyData;
        if (guild.m_GuildGold < guild.m_lUpkeepGold)
            CMessageBox.Show(CLocalization.GetValue("Guild_Expense_PayFail"), "", CMessageBox.EButtonType.OK, null);
        else
            Net.cs_guild_upkeepgold_pay_req();
    }

    /// <summary>The upkeep is paid: this closes, and the guild's page shows it once the box is dismissed.</summary>
    public void SetSuccessMessageBox()
    {
        Close();
        CMessageBox.Show(CLocalization.GetValue("Guild_Expense_PaySuccese"), CMessageBox.EButtonType.OK, _ =>
        {
            if (GuildWindows.Window?.Info is not { } info)
                return;
            info.m_UIGuildExpensePopup?.Close();
            info.UpdateExpenseState();
            GuildWindows.QuickMenu?.ShowGuildExpenseAlram(!Data.GuildMyData.m_bIsPaidUpkeepGold);
        });
    }
}
