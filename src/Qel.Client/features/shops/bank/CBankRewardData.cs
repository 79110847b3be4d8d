namespace Qel;

/// <summary>A deposit level in the level list, with the level that the deposit has reached.</summary>
public sealed class CBankRewardData(CGameTable.SBankData bankData, int applyIndex) : CBaseScrollItem
{
    public CGameTable.SBankData _BankData { get; } = bankData;
    public int _ApplyIndex { get; } = applyIndex;
}
