namespace Qel;
partial class CGameTable { public record struct SBankRewardItem(uint ItemIndex, int ItemCount); }
