/*
 * Opens the tree's window for an info answer and shows an action's outcome as a screen effect,
 * with a message box for a jackpot. OfferingOutcome checks the answer first; one of the wrong type
 * or without a reward name shows the player nothing.
 */
namespace Qel;

/// <summary>The giving tree: a gift may bring a buff, and now and then the tree's saved gold.</summary>
public sealed class RewardNpc_GivingTree(uint batchIndex) : CRewardNpc(batchIndex)
{
    private static readonly Vector2 JackpotBoxSize = new(580, 350);

    public override void ResInfo(RewardNpcStruct _stData) =>
        CUIManager.s_Instance.OpenWindow<CUIRewardNpcPopup>(UI_UID.RewardNpcPopup)?.SetRewardUI(_stData);

    public override void ResAction(RewardNpcStruct _stData)
    {
        if (OfferingOutcome(_stData, "reward npc action res data null") is not (var result, var name))
            return;

        var effect = RewardNpcEffect.Show();
        // A jackpot returns before Tell, so the effect plays without its success or failure line.
        if (result.RewardBuff != 0 && result.JackPotGold > 0)
        {
            string won = CLocalization.Format(
                "Text_Event_RewardNpc_Tree_Jackpot_Success",
                result.JackPotGold.ToString("n0")
            );
            CMessageBox.ShowOneButton(won, "", "", _ => { }, JackpotBoxSize, null);
            return;
        }
        RewardNpcEffect.Tell(effect, result.RewardBuff != 0, name);
    }
}
