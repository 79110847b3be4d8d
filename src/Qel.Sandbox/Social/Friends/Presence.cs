/*
 * Follows characters through creation, entry, logout and deletion, and passes the news to those
 * whose Circle names them. Announce stamps LastSeen and notifies players in the world; Forget
 * clears a deleted id from relations and watch lists, whose senders look up each id without a null
 * check.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells friends and watchers when a character comes, goes or is deleted.</summary>
public sealed class Presence : Feature
{
    private const int LoggedOn = 0;
    private const int LoggedOff = 1;
    private const int FriendList = 0;
    private const int WatchList = 1;

    protected internal override void SetUp()
    {
        Listen<CharacterCreated>(e => e.Character.Circle.LastSeen = Time.Now);
        Listen<EnteringWorld>(e => Announce(e.Character, LoggedOn));
        Listen<LoggedOut>(e => Announce(e.Character, LoggedOff));
        Listen<CharacterDeleted>(e => Forget(e.Character));
    }

    private void Announce(Character character, int state)
    {
        character.Circle.LastSeen = Time.Now;
        // Someone who has the character both as friend and on the watch list gets two notices, one
        // for each list.
        foreach (var other in Roster.Playing)
        {
            if (other.Circle.To(character) == Relation.Friend)
                other.Send(Notice(FriendList));
            if (other.Circle.Watched.ContainsKey(character.Id))
                other.Send(Notice(WatchList));
        }

        CNetMsg Notice(int list) => new CNetMsg(SC_FRIEND_LOG_ON_OFF_NOTI).Add(character.Id).Add(state).Add(list);
    }

    private void Forget(Character deleted)
    {
        foreach (var other in Roster.Characters)
        {
            // Both removals run before the test; joined by || directly, the second would be
            // skipped whenever the first succeeded.
            var wasRelated = other.Circle.Relations.Remove(deleted.Id);
            var wasWatched = other.Circle.Watched.Remove(deleted.Id);
            if (wasRelated || wasWatched)
                other.Send(new CNetMsg(SC_BREAK_FRIEND_ACK).Add(deleted.Id));
        }
    }
}
