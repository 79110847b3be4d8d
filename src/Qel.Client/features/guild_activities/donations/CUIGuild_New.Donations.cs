namespace Qel;

// The guild window's share of donations.
public sealed partial class CUIGuild_New
{
    /// <summary>A donation went through: the popup counts again, and the donor is thanked.</summary>
    public void UpdateDonationCount(int count)
    {
        this.Info?.m_UIGuildDonatePopup?.UpdateDonateCount(count);
        CMessageBox.Show(CLocalization.GetValue("msg_CompleteGuildDonate"));
    }
}
