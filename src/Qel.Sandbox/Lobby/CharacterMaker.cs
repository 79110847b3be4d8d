/*
 * Answers name checks and creates or renames characters under the same naming rules. Judge gives a
 * verdict as an error code: AnswerCheck sends it back as it is, while RequireFree turns anything
 * but success into a refusal for Create and Rename. A check doesn't hold the name, so both judge
 * it again before they change anything. Their answers carry the whole character, written by
 * CharacterList.
 */
using Qel.Content;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Checks names, and creates and renames characters.</summary>
public sealed class CharacterMaker : Feature
{
    private const int ShortestName = 2;
    private const int LongestName = 8;

    protected internal override void SetUp()
    {
        OnSession(Protocol.CS_USER_PLAYER_NAME_CHECK_REQ, (session, request) =>
            AnswerCheck(session, request, Protocol.SC_USER_PLAYER_NAME_CHECK_ACK)
        );
        OnSession(Protocol.CS_USER_PLAYER_NAME_CHANGE_CHECK_REQ, (session, request) =>
            AnswerCheck(session, request, Protocol.SC_USER_PLAYER_NAME_CHANGE_CHECK_ACK)
        );
        OnSession(Protocol.CS_USER_PLAYER_CREATE_REQ, Create).RefusesWith(Protocol.SC_USER_PLAYER_CREATE_ACK);
        OnSession(Protocol.CS_USER_PLAYER_NAME_CHANGE_REQ, Rename).RefusesWith(Protocol.SC_USER_PLAYER_NAME_CHANGE_ACK);
        Command("rename", "Makes the lobby ask for a new name", (player, _) => player.Saved<Seat>().MustRename = true);
    }

    /// <summary>
    /// An unknown hair id finds no row, and the null that results equals no class, so it is refused
    /// like hair of another class.
    /// </summary>
    private static bool IsHairOf(EPlayerClass playerClass, int hair) =>
        TableSet.Sample["CustomizeData"].Find(hair)?.Enum<EPlayerClass>("PlayerClass") == playerClass;

    private Protocol.ErrorCode Judge(Account account, string name)
    {
        // Both limits are allowed: 2 and 8 letters pass, 1 and 9 don't.
        if (name.Length is < ShortestName or > LongestName)
            return ERR_INVALID_LENGHT_CREATE_NAME;
        if (!NameLetters.AreAllowed(name))
            return ERR_INVALID_CHAR_CREATE_NAME;
        // A name is taken when a character bears it or when a reservation keeps it from this
        // account; the client gets the same error for both.
        var isFree = Roster.Find(name) is null && !Reservations.IsKeptFrom(account, name);
        return isFree ? ERR_SUCCESS : ERR_EXIST_PLAYERNAME;
    }

    private void RequireFree(Account account, string name)
    {
        var verdict = Judge(account, name);
        Require(verdict == ERR_SUCCESS, verdict);
    }

    /// <summary>
    /// The two check requests differ only in the id of their answer. The name is sent back with the
    /// verdict.
    /// </summary>
    private void AnswerCheck(Session session, CNetMsg request, int answer)
    {
        var name = request.GetString(Widths.Name);
        session.Send(Messages.Result(answer, Judge(session.Account, name)).Add(name, Widths.Name));
    }

    private void Create(Session session, CNetMsg request)
    {
        var name = request.GetString(Widths.Name);
        var playerClass = (EPlayerClass)request.GetInt();
        var hair = request.GetInt();

        // A reserved character is made like any other.
        request.Skip(sizeof(int));
        var account = session.Account;
        RequireFree(session.Account, name);
        Require(IsHairOf(playerClass, hair), ERR_NO_CLASS);
        // Counted before the new character exists: with 3 open slots, a count of 2 passes and a
        // count of 3 is refused.
        Require(account.Characters.Count < account.Saved<Allowance>().OpenSlots, ERR_MAX_PLAYER_SLOT);

        // A new hero begins the story at its start, in the glade's lessons.
        var character = Roster.Create(account, name, playerClass);
        // Set before the answer is built, because Write sends the hair too.
        character.Hair = (byte)hair;
        session.Send(Use<CharacterList>().Write(Success(Protocol.SC_USER_PLAYER_CREATE_ACK), character));
    }

    private void Rename(Session session, CNetMsg request)
    {
        var character = CharacterList.Owned(session, request.GetUInt());
        var name = request.GetString(Widths.Name);
        // Only a character marked for renaming may change its name; one that isn't marked gets the
        // same error as an unknown id.
        Require(character is not null && character.Saved<Seat>().MustRename, ERR_NO_CHAR);
        RequireFree(session.Account, name);

        character.Name = name;
        // Clearing the mark uses up the one rename and lets the character be selected again. It
        // comes before the answer, which reports the mark.
        character.Saved<Seat>().MustRename = false;
        session.Send(Use<CharacterList>().Write(Success(Protocol.SC_USER_PLAYER_NAME_CHANGE_ACK), character));
    }
}
