namespace Qel;

/// <summary>The anniversary statue: an offering may bring a buff.</summary>
public sealed class RewardNpc_Lv100Statue(uint batchIndex) : CRewardNpc(batchIndex)
{
    public override void ResInfo(RewardNpcStruct _stData) =>
        CUIManager.s_Instance.OpenWindow<CUIRewardNpcStatuePopup>(UI_UID.RewardNpcStatuePopup)?.SetRewardUI(_stData);

    /// <summary>A jackpot shows nothing beyond the effect.</summary>
    public override void ResAction(RewardNpcStruct _stData)
    {
        if (OfferingOutcome(_stData, "reward npc statue action res data null") is not (var result, var name))
            return;

        var effect = RewardNpcEffect.Show();
        if (result.RewardBuff != 0 && result.JackPotGold > 0)
            return;
        RewardNpcEffect.Tell(effect, result.RewardBuff != 0, name);
    }
}
