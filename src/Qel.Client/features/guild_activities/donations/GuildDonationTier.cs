/*
 * Turns the numbered donation columns of the guild settings into one record per tier, so that
 * CUIGuildDonatePopup can treat the tiers alike. Of reads the settings on each call and keeps
 * nothing, and the popup uses it both to draw a tier and to test the wallet against its price.
 */
namespace Qel;

/// <summary>One tier of donation as the guild settings price it: what it costs, and what donor and guild gain.</summary>
public sealed record GuildDonationTier(
    EPropertType Currency,
    long Price,
    long Contribution,
    long GuildCoin,
    uint RewardItem,
    int RewardItemCount,
    long GuildGold,
    long GuildExp
)
{
    /// <summary>
    /// The last arm takes the third tier and also any value that is not a known grade, so no grade
    /// throws here. The arguments are positional: several neighbours share the type long, and
    /// swapping two of them would compile and show wrong amounts.
    /// </summary>
    public static GuildDonationTier Of(CUIGuildDonatePopup.e_DonateGrade grade)
    {
        var rules = CGameTable.s_GuildData;
        return grade switch
        {
            CUIGuildDonatePopup.e_DonateGrade.e_DonateNormal => new(
                (EPropertType)rules.Donate01_money_Type,
                rules.Donate01_value,
                rules.Donate01_Reward_Contribution_Point,
                rules.Donate01_Reward_Guild_Coin,
                (uint)rules.Donate01_Reward_Item_ID,
                rules.Donate01_Reward_Item_Count,
                rules.Donate01_GuildReward_Gold,
                rules.Donate01_GuildReward_EXP
            ),
            CUIGuildDonatePopup.e_DonateGrade.e_DonateAdvanced => new(
                (EPropertType)rules.Donate02_money_Type,
                rules.Donate02_value,
                rules.Donate02_Reward_Contribution_Point,
                rules.Donate02_Reward_Guild_Coin,
                (uint)rules.Donate02_Reward_Item_ID,
                rules.Donate02_Reward_Item_Count,
                rules.Donate02_GuildReward_Gold,
                rules.Donate02_GuildReward_EXP
            ),
            _ => new(
                (EPropertType)rules.Donate03_money_Type,
                rules.Donate03_value,
                rules.Donate03_Reward_Contribution_Point,
                rules.Donate03_Reward_Guild_Coin,
                (uint)rules.Donate03_Reward_Item_ID,
                rules.Donate03_Reward_Item_Count,
                rules.Donate03_GuildReward_Gold,
                rules.Donate03_GuildReward_EXP
            ),
        };
    }
}
