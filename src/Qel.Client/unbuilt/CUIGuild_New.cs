namespace Qel;
partial class CUIGuild_New { public void UpdateDonationCount(int count) { } }
