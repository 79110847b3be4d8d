/*
 * Assembles a character's record and stamps the log-on and log-off times into the saved Growth.
 * Describe raises DescribingCharacter with a fresh record for listeners to fill, and SendRecord
 * passes the result to RecordWriter, which appends it to the answer.
 */
namespace Qel.Sandbox;

/// <summary>Gathers a character's record from all features, and answers the client's request for it.</summary>
public sealed class CharacterRecords : Feature
{
    protected internal override void SetUp()
    {
        On(Protocol.CS_MY_PLAYER_INFO_REQ, SendRecord).RefusesWith(Protocol.SC_MY_PLAYER_INFO_ACK);
        Listen<LoggedIn>(e => e.Character.Saved<Growth>().LoggedOnAt = Time.Now);
        Listen<LoggedOut>(e => e.Character.Saved<Growth>().LoggedOffAt = Time.Now);
    }

    public CharacterRecord Describe(Character player)
    {
        var record = new CharacterRecord { Slot = (byte)player.Account.CharacterList.IndexOf(player) };
        Raise(new DescribingCharacter(player, record));
        return record;
    }

    private void SendRecord(Character player, CNetMsg request)
    {
        // A client gets the full record of its own character only; another id is refused with
        // ERR_NO_PLAYER.
        Require(request.GetUInt() == player.Id, Protocol.ErrorCode.ERR_NO_PLAYER);
        var answer = Success(Protocol.SC_MY_PLAYER_INFO_ACK);
        new RecordWriter(answer, player, Describe(player)).WriteAll();
        player.Send(answer);
    }
}
