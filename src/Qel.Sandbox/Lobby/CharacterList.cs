/*
 * Shows an account's characters in the lobby and lets the session play one that is neither waiting
 * for deletion nor due for a new name. SendList first has CharacterDeletion remove overdue
 * characters, then calls Write for each one left; CharacterMaker uses the same Write for its
 * answers. Slot, deletion time and rename flag live in each character's Seat, and Describe copies
 * them into the record that Write reads. Payer and Owned also serve the deletion code.
 */
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Lists an account's characters and starts the game with one of them.</summary>
public sealed class CharacterList : Feature
{
    private const int ShownParts = 3;
    private const int MostSlots = 5;
    private const int BeforeOthers = -2000;
    private const long NeverLoggedOff = -1;

    /// <summary>Diamonds belong to characters. The lobby shows and spends those of the richest.</summary>
    public static Character? Payer(Account account) =>
        account.Characters.MaxBy(character => Wallet.BalanceOf(character, EPropertType.DIA));

    /// <summary>
    /// Searches only the session's own account, so another account's id gives null, which callers
    /// have to handle.
    /// </summary>
    public static Character? Owned(Session session, uint id) =>
        session.Account.Characters.FirstOrDefault(character => character.Id == id);

    protected internal override void SetUp()
    {
        OnSession(Protocol.CS_USER_PLAYER_LIST_REQ, SendList);
        OnSession(Protocol.CS_USER_PLAYER_SELECT_REQ, Select);
        Listen<CharacterCreated>(e => TakeSlot(e.Character), BeforeOthers);
        Listen<DescribingCharacter>(Describe);
        // Clamped to 1 through 5: "slots 9" opens 5.
        Command("slots COUNT", "Sets how many character slots are open", (player, args) =>
            player.Account.Saved<Allowance>().OpenSlots = Math.Clamp(args.Int(0), 1, MostSlots)
        );
    }

    /// <summary>Appends a character as the lobby shows it.</summary>
    public CNetMsg Write(CNetMsg message, Character character)
    {
        var record = Use<CharacterRecords>().Describe(character);
        var growth = character.Saved<Growth>();
        var power = (int)character.Abilities.Power;
        // The state isn't stored but follows from the deletion time, so the two can't disagree.
        var state = record.DeletionTime == 0 ? EPlayerDelState.DEL_STATE_LIVE : EPlayerDelState.DEL_STATE_WAIT;

        message.Add(character.Id).Add(character.Name, Widths.Name).Add((byte)character.Class).Add(character.Hair);
        message.Add(Wallet.BalanceOf(character, EPropertType.GOLD)).Add((byte)character.Level).Add(character.Exp);
        message.Add(record.Slot).Add(record.MapId);
        WriteParts(message, record.Equipment[0]).Add(power);
        WriteParts(message, record.Equipment[1]).Add(record.SelectedSet).Add(power);
        // A stored 0 means no logoff yet, and the client is sent -1 for it.
        message.Add(growth.CreatedAt).Add(growth.LoggedOffAt == 0 ? NeverLoggedOff : growth.LoggedOffAt);
        message.Add(record.GuildId).Add(record.GuildName, Widths.Name);
        return message.Add((byte)state).Add(record.DeletionTime).Add(record.MustRename);
    }

    private static CNetMsg WriteParts(CNetMsg message, (uint Index, ulong Uid)[] equipment)
    {
        // No count goes before the pairs and nothing pads them, so the fixed layout relies on at
        // least three entries per set.
        foreach (var (index, uid) in equipment.Take(ShownParts))
            message.Add(index).Add(uid);
        return message;
    }

    private static void TakeSlot(Character character)
    {
        // The new character is already in the account's list. It is left out because its own unset
        // slot, 0, would otherwise count as taken.
        var taken = character.Account.Characters.Where(other => other != character).Select(SlotOf).ToList();
        // Takes the lowest gap: with 0 and 2 taken, the newcomer gets 1.
        character.Saved<Seat>().Slot = (byte)Enumerable.Range(0, byte.MaxValue).First(slot => !taken.Contains(slot));
    }

    private static int SlotOf(Character character) => character.Saved<Seat>().Slot;

    private static void Describe(DescribingCharacter e)
    {
        var seat = e.Character.Saved<Seat>();
        e.Record.Slot = seat.Slot;
        e.Record.DeletionTime = seat.DeletesAt;
        e.Record.MustRename = seat.MustRename;
    }

    /// <summary>
    /// Arms are tried from the top, so a character that is both waiting for deletion and due for a
    /// new name is reported as deleted.
    /// </summary>
    private static Protocol.ErrorCode MayPlay(Character? character) =>
        character?.Saved<Seat>() switch
        {
            null => ERR_NO_CHAR,
            { DeletesAt: not 0 } => ERR_NO_CHAR_OR_DELETED_CHAR,
            { MustRename: true } => ERR_CHANGE_PLAYER_NAME,
            _ => ERR_SUCCESS,
        };

    private static void Select(Session session, CNetMsg request)
    {
        var id = request.GetUInt();
        var character = Owned(session, id);
        var result = MayPlay(character);
        // Play starts before the answer is sent, and a refused choice leaves the session as it
        // was.
        if (result == ERR_SUCCESS)
            session.Play(character!);
        session.Send(Messages.Result(Protocol.SC_USER_PLAYER_SELECT_ACK, result).Add(id));
    }

    private void SendList(Session session, CNetMsg request)
    {
        const int unused = 0;
        const int eventDia = 0;

        // Every country gets the same list.
        request.Skip(sizeof(int));
        var account = session.Account;
        // Must come before the count and the diamonds are read, or overdue characters would still
        // appear in both.
        Use<CharacterDeletion>().DeleteOverdue(account);
        // An account without characters has no payer and shows 0 diamonds.
        var dia = Payer(account) is { } payer ? Wallet.BalanceOf(payer, EPropertType.DIA) : 0;

        var answer = new CNetMsg(Protocol.SC_USER_PLAYER_LIST_ACK);
        // The count tells the client how many character entries follow, so the loop below must
        // write exactly that many.
        answer.Add(account.Saved<Allowance>().OpenSlots).Add(account.Characters.Count);
        foreach (var character in account.Characters)
            Write(answer, character);
        session.Send(answer.Add(unused).Add((int)dia).Add(eventDia));
    }
}
