namespace Qel;
partial class CGameTable { public record struct SGuildShareRewardItem(int ItemRewardType, uint ItemIndex, int ItemCount); }
