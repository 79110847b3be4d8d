/*
 * Runs the charity pot through message boxes instead of a window of its own. ResInfo asks for a
 * donation, with the number of payments so far in the text, and on OK sends the action request if
 * the level and money check passes. ResAction then reports the answer: nothing won, the jackpot,
 * or the name of the reward.
 */
namespace Qel;

/// <summary>The charity pot: a donation gives a buff, or now and then the saved gold of everyone's donations.</summary>
public sealed class RewardNpc_DonationPot(uint batchIndex) : CRewardNpc(batchIndex)
{
    private static readonly Vector2 BoxSize = new(580, 370);
    private static readonly Vector2 JackpotBoxSize = new(580, 350);

    public override void ResInfo(RewardNpcStruct _stData)
    {
        if (_stData is not RewardNpcStruct_DonationPotInfo info)
        {
            Log.Error("reward npc info popup data null.");
            return;
        }

        CMessageBox.ShowTwoButton(
            string.Format(CLocalization.GetValue("msg_event_donation_ask"), info.TotalActionCount),
            CLocalization.GetValue("Text_Event_Title_Charitypot"),
            CLocalization.GetValue("Text_Guild_Donation"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                // The button is tested first, because the check itself shows a message when level
                // or money is lacking, which must not follow a cancel.
                if (answer == CMessageBox.EButtonResult.Ok && RewardNpcManager.s_Instance.CanUseRewardNpcAction())
                    CNetHandler.s_Instance.cs_npc_event_action_req(
                        info.BatchIndex,
                        ERewardNpcSubType.RNST_DONATION_POT
                    );
            },
            BoxSize,
            "UI_Icon_Popup_Event_CharityPot"
        );
    }

    public override void ResAction(RewardNpcStruct _stData)
    {
        if (_stData is not RewardNpcStruct_DonationPotRes result)
        {
            Log.Error("donation pot res data null");
            return;
        }

        // The buff decides before the jackpot: with buff 0 the donation counts as having won
        // nothing, whatever JackPotGold holds.
        if (result.RewardBuff == 0)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_event_donation_finish"));
            return;
        }
        if (result.JackPotGold > 0)
        {
            string won = string.Format(
                CLocalization.GetValue("msg_event_donation_reward_Saved"),
                result.JackPotGold.ToString("n0")
            );
            CMessageBox.RewardShow(won, "", "", null, EPropertType.GOLD, result.JackPotGold, JackpotBoxSize, null);
            return;
        }
        // An empty name, as from a missing reward row, shows no message.
        if (RewardNameOf(result.RewardIndex) is { Length: > 0 } name)
            CMessageBox.Show(string.Format(CLocalization.GetValue("msg_event_donation_reward_buff"), name));
    }
}
