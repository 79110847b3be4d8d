/*
 * Decides whether a character may be deleted and carries it out, at once or by setting a time in
 * its Seat. Judge holds the rules and serves both the check request and the deletion itself, and
 * Carry acts only after Judge has agreed. A scheduled deletion is completed by DeleteOverdue,
 * which CharacterList calls before it lists an account, and Cancel can withdraw it until then.
 */
using Qel.Content;
using static Qel.GameDefine.EPlayerDelState;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Deletes characters: beginners at once, others after a waiting period or, for diamonds, at once.</summary>
public sealed class CharacterDeletion : Feature
{
    public const int WaitingSeconds = 24 * 60 * 60;

    /// <summary>Below this level nothing is lost that is worth a waiting period.</summary>
    private const int WaitingLevel = 10;

    /// <summary>
    /// Deletion without payment is open only below this level; Judge refuses it from the level
    /// itself upwards.
    /// </summary>
    private static int ProtectedLevel => TableSet.Sample.Settings("GameConfig").Int("Character_Delete_Level");

    private static int Price => TableSet.Sample.Settings("GameConfig").Int("ChaDirectDeletePrice");

    protected internal override void SetUp()
    {
        OnSession(Protocol.CS_USER_PLAYER_DELETE_ABLE_REQ, AnswerCheck);
        OnSession(Protocol.CS_USER_PLAYER_DELETE_REQ, Delete);
        OnSession(Protocol.CS_USER_PLAYER_DELETE_CANCEL_REQ, Cancel);
        OnSession(Protocol.CS_USER_PLAYER_DIRECT_DELETE_INFO_REQ, SendDirectDeletionsLeft);
    }

    public void DeleteOverdue(Account account)
    {
        // Walks a copy, so that deleting characters can't disturb the loop.
        foreach (var character in account.Characters.ToList())
        {
            var deletesAt = character.Saved<Seat>().DeletesAt;
            // 0 means that no deletion is scheduled. Without that test 0 would count as long
            // overdue and the character would be deleted.
            if (deletesAt != 0 && deletesAt <= Time.Now)
                Roster.Delete(character);
        }
    }

    private static void SendDirectDeletionsLeft(Session session, CNetMsg request) =>
        session.Send(
            new CNetMsg(Protocol.SC_USER_PLAYER_DIRECT_DELETE_INFO_ACK).Add(
                session.Account.Saved<Allowance>().DirectDeletions
            )
        );

    private static void Cancel(Session session, CNetMsg request)
    {
        var id = request.GetUInt();
        var seat = CharacterList.Owned(session, id)?.Saved<Seat>();
        // Judged before the time is cleared below. An id the account doesn't own and a character
        // that isn't waiting get the same error.
        var result = seat is { DeletesAt: not 0 } ? ERR_SUCCESS : ERR_PLAYER_INVALID_DELETE_WAIT_STATE;
        seat?.DeletesAt = 0;
        session.Send(Messages.Result(Protocol.SC_USER_PLAYER_DELETE_CANCEL_ACK, result).Add(id));
    }

    /// <summary>
    /// The first rule that fails gives the answer, so the order decides which error the client
    /// sees.
    /// </summary>
    private Protocol.ErrorCode Judge(Character? character, bool isDirect)
    {
        if (character is null)
            return ERR_NO_CHAR;
        if (Use<CharacterRecords>().Describe(character).GuildId != 0)
            return ERR_PLAYER_DELETE_GUILD;
        // A waiting character can't be deleted directly either; its waiting period has to be
        // cancelled first.
        if (character.Saved<Seat>().DeletesAt != 0)
            return isDirect ? ERR_PLAYER_INVALID_DIRECT_DELETE_STATE : ERR_PLAYER_INVALID_DELETE_WAIT_STATE;
        if (!isDirect)
            return character.Level < ProtectedLevel ? ERR_SUCCESS : ERR_INVALID_PLAYER_DELETE_LEVEL;
        if (character.Account.Saved<Allowance>().DirectDeletions < 1)
            return ERR_PLAYER_INVALID_DIRECT_DELETE_CNT;

        // The payer can't be null here, because the account has at least the character being
        // judged.
        var dia = Wallet.BalanceOf(CharacterList.Payer(character.Account)!, EPropertType.DIA);
        return dia < Price ? ERR_NO_CASH : ERR_SUCCESS;
    }

    private void AnswerCheck(Session session, CNetMsg request)
    {
        var id = request.GetUInt();
        var isDirect = request.GetBool();
        var result = Judge(CharacterList.Owned(session, id), isDirect);
        session.Send(Messages.Result(Protocol.SC_USER_PLAYER_DELETE_ABLE_ACK, result).Add(id).Add(isDirect));
    }

    private void Delete(Session session, CNetMsg request)
    {
        const int changedRecords = 0;
        var id = request.GetUInt();
        var isDirect = request.GetBool();
        var character = CharacterList.Owned(session, id);
        var result = Judge(character, isDirect);
        // Judges again rather than relying on an earlier check request, as level, guild or
        // diamonds may have changed since. Success also proves that the character isn't null.
        var state = result == ERR_SUCCESS ? Carry(character!, isDirect) : DEL_STATE_LIVE;
        // Only a waiting character has a time to report. After an immediate deletion or a refusal
        // the answer carries 0.
        var deletesAt = state == DEL_STATE_WAIT ? character!.Saved<Seat>().DeletesAt : 0;

        var answer = Messages.Result(Protocol.SC_USER_PLAYER_DELETE_ACK, result);
        session.Send(answer.Add(id).Add((byte)state).Add(deletesAt).Add(isDirect).Add(changedRecords));
    }

    /// <summary>
    /// Without payment, level 9 is deleted at once, while level 10 only gets a time 86,400 seconds
    /// ahead and stays in the list. A direct deletion skips the wait at any level.
    /// </summary>
    private EPlayerDelState Carry(Character character, bool isDirect)
    {
        if (isDirect)
        {
            // Paid before the deletion, since the payer may be the very character that is about to
            // go.
            Use<Wallet>().Spend(CharacterList.Payer(character.Account)!, EPropertType.DIA, Price);
            character.Account.Saved<Allowance>().DirectDeletions--;
        }
        else if (character.Level >= WaitingLevel)
        {
            character.Saved<Seat>().DeletesAt = Time.Now + WaitingSeconds;
            return DEL_STATE_WAIT;
        }

        Roster.Delete(character);
        return DEL_STATE_DEL;
    }
}
