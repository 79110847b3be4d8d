/*
 * Works out the name, the outcome and the jackpot of a reward from the values given and the
 * tables, and keeps no state.
 */
namespace Qel;

/// <summary>Names and measures what reward NPCs give.</summary>
public static class RewardNpcHelper
{
    private const float FeeUnit = 0.00001f;

    public enum EDonationResultType
    {
        FAILED,
        NORMAL_REWARD,
        JACKPOT,
    }

    public static EDonationResultType GetResultType(uint _nBuffIndex, long _lJackPotGold)
    {
        if (_nBuffIndex == 0)
            return EDonationResultType.FAILED;
        return _lJackPotGold > 0 ? EDonationResultType.JACKPOT : EDonationResultType.NORMAL_REWARD;
    }

    public static string GetRewardName(CGameTable.CNpcRewardInfo? _table)
    {
        if (_table is null)
            return "";
        // The buff's name goes before the item's. Callers show no reward when the name comes back
        // empty.
        if (_table.Reward_Buff != 0 && CGameTable.BuffData.IsKey(_table.Reward_Buff))
            return CGameTable.BuffData.GetValue(_table.Reward_Buff).Name;
        return CGameTable.ItemData.Find(_table.Reward_Item)?.Name ?? "";
    }

    /// <summary>The jackpot with the coming payment in it. The share is taken in single precision.</summary>
    public static long GetJackpotGold(int _nActionCount, int _nCost, int _nCommissionFee)
    {
        // The long 1L widens the whole product, which could overflow an int. With 99 payments
        // made, a cost of 1000 and a fee of 5000, the pot is 100000, the share 0.05 and the result
        // 5000.
        long pot = _nCost * (_nActionCount + 1L);
        float share = _nCommissionFee * FeeUnit;
        return (long)MathF.Round(share * pot, MidpointRounding.ToEven);
    }
}
