using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells where the player stands on the dice board. Nobody can roll here, so all stand at the start.</summary>
public sealed class DiceBoard : Feature
{
    protected internal override void SetUp() => On(CS_PLAYER_DICE_EVENT_INFO_REQ, SendBoard);

    private void SendBoard(Character player)
    {
        var board = new CNetMsg(SC_PLAYER_DICE_EVENT_INFO_ACK).Add(0).Add(0); // cell and rounds
        board.Add(0).Add(0).Add(0); // normal rolls, paid rolls and boards bought
        board.Add([], (uint)TableSet.Sample["Dice_FinishReward"].Count());
        player.Send(board.Add(TableSet.Sample["Dice_BG"].First().Int("BGProbIndex")).Add(Time.Now));
    }
}
