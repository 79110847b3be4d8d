/*
 * Sets up the veteran's relations when the world is created and answers friend requests made to
 * simulated players. A request arrives through FriendshipAsked, or through ResumeRequests when its
 * asker enters the world; Consider then waits and settles it through Friends.Reply.
 */
namespace Qel.Sandbox;

/// <summary>
/// Gives the veteran some acquaintances, and lets simulated players answer requests. The loners decline, and whisper
/// the asker why.
/// </summary>
public sealed class SimulatedFriends : Feature
{
    /// <summary>Long enough to withdraw a request.</summary>
    private const double ThinkingSeconds = 8;

    private Friends Friends => Use<Friends>();

    protected internal override void SetUp()
    {
        Listen<WorldCreated>(_ => Introduce(), order: 100);
        Listen<FriendshipAsked>(e => Consider(e.Asker, e.Target));
        Listen<EnteringWorld>(e => ResumeRequests(e.Character));
        // The simulated player is the asker here, so the request waits for the player's own
        // answer.
        Command("befriend NAME", "Makes a simulated player ask to be your friend", (player, args) =>
            Friends.Ask(Use<Chat>().Simulated(args), player)
        );
    }

    private void Introduce()
    {
        if (Roster.Characters.FirstOrDefault(character => character.Sample == Sample.Veteran) is not { } veteran)
            return;

        if (
            Roster.Characters.FirstOrDefault(other => !other.IsSimulated && other.Account != veteran.Account) is
            { } absent
        )
        {
            // Set before Befriend, which sends the veteran a friend list that includes this time.
            absent.Circle.LastSeen = Time.Now - 3 * TimeSpan.SecondsPerDay;
            Friends.Befriend(veteran, absent);
        }

        Friends.Befriend(veteran, Roster.Find("Brannoc")!);
        Friends.Befriend(veteran, Roster.Find("Isolde")!);
        Friends.Ask(Roster.Find("Sylvi")!, veteran);
        veteran.Circle.Watched[Roster.Find("Tavish")!.Id] = "Steals kills";
    }

    /// <summary>A restart forgets who was about to answer.</summary>
    private void ResumeRequests(Character player)
    {
        foreach (var target in Roster.Simulated.Where(other => player.Circle.To(other) == Relation.Asked))
            Consider(player, target);
    }

    private void Consider(Character asker, Character target)
    {
        if (target.IsSimulated)
            After(ThinkingSeconds, Answer);

        void Answer()
        {
            // The request may have been withdrawn during the wait, or settled by another pending
            // answer, as ResumeRequests can schedule a second one. Reply would refuse in that
            // case.
            if (target.Circle.To(asker) != Relation.AskedBy)
                return;

            if (Loners.IsLoner(target))
                Use<Chat>().Whisper(target, asker, Loners.Refusal);
            // Room is checked here so that a full list on either side leads to a decline, where
            // accepting would make Reply fail and leave the request open.
            Friends.Reply(target, asker, accepts: !Loners.IsLoner(target) && Friends.HaveRoom(asker, target));
        }
    }
}
