/*
 * Answers four client requests about the occupy war: showing one's own application, applying,
 * withdrawing and listing participants. Applications are saved as one character id per account id,
 * and the participants are worked out afresh from them at each call, so class ranks shift as
 * battle power changes or others apply. Applying and withdrawing work only in the request stage; a
 * failed Require there is answered through the refusal message registered in SetUp.
 */
using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Who takes part in the occupy war: an account applies with one of its characters while the war takes
/// applications, and the applicants, with the simulated heroes of the level, are its participants once it is under
/// way.
/// </summary>
public sealed class OccupyWarEntry : Feature
{
    /// <summary>Participants are sent in pages of this many.</summary>
    public const int PageSize = 20;

    private static TableRow Rules => TableSet.Sample.Settings("Occupy_War");

    private static int HomeWorld => TableSet.Sample["WorldList"].First().Int("World");

    private OccupyWar War => Use<OccupyWar>();

    private OccupyApplications Applications => World.Saved<OccupyApplications>();

    protected internal override void SetUp()
    {
        On(CS_OCCUPY_WAR_MY_REQ_INFO_REQ, SendMyApplication);
        On(CS_OCCUPY_WAR_REQ_REQ, Apply).RefusesWith(SC_OCCUPY_WAR_REQ_ACK);
        On(CS_OCCUPY_WAR_REQ_CANCEL_REQ, Withdraw).RefusesWith(SC_OCCUPY_WAR_REQ_CANCEL_ACK);
        On(CS_OCCUPY_WAR_MEMBER_LIST_REQ, SendParticipants);
    }

    /// <summary>The participants of this world, each class ranked by battle power.</summary>
    public IReadOnlyList<(Character Character, int ClassRank)> Participants()
    {
        // An id that the roster no longer finds gives null, which OfType drops; its entry stays in
        // the saved applications but yields no participant.
        var applicants = Applications.ByAccount.Values.Select(id => Roster.Find(id)).OfType<Character>();
        var heroes = Roster.Simulated.Where(hero => hero.Level >= Rules.Int("LimiteLv"));
        // Ranks start at 1 within each class, and equal powers still get different places: powers
        // 900, 700 and 700 rank 1, 2 and 3. Distinct keeps a character found in both sources from
        // counting twice.
        return
        [
            .. applicants
                .Concat(heroes)
                .Distinct()
                .GroupBy(character => character.Class)
                .SelectMany(members =>
                    members
                        .OrderByDescending(character => character.Abilities.Power)
                        .Select((character, place) => (character, place + 1))
                ),
        ];
    }

    public bool TakesPart(Character player) => Participants().Any(entry => entry.Character == player);

    private void SendMyApplication(Character player)
    {
        var message = new CNetMsg(SC_OCCUPY_WAR_MY_REQ_INFO_ACK);
        // Without an applicant the reply carries seven empty fields, in the same order and widths
        // as WriteApplication, so the two must change together.
        if (ApplicantOf(player.Account) is { } applicant)
            player.Send(WriteApplication(message, applicant, ClassRankOf(applicant)));
        else
            player.Send(message.Add(0).Add(0).Add(0).Add(0).Add("", Widths.Name).Add(0).Add(0));
    }

    /// <summary>A second character of the account takes the place of the first: an account applies once.</summary>
    private void Apply(Character player)
    {
        Require(War.Stage == STATE_WAR_REQUEST, ERR_NO_OCCUPY_WAR_REQUEST_TIME);
        Require(player.Level >= Rules.Int("LimiteLv"), ERR_NO_LEVEL);
        // Only the character already entered is refused; another of the same account passes and
        // overwrites the entry below.
        Require(ApplicantOf(player.Account) != player, ERR_OCCUPY_WAR_REQUEST_STATE);
        // An account that already has a place adds nobody by switching characters, so a full war
        // does not stop it. The count for newcomers includes the simulated heroes.
        bool accountHasPlace = Applications.ByAccount.ContainsKey(player.Account.Id);
        Require(
            accountHasPlace || Participants().Count < Rules.Int("Team_MaxUser_Count"),
            ERR_OVER_OCCUPY_MEMBER_COUNT
        );

        // Stored before the reply is built, since the rank is looked up among the participants and
        // would come out as 0 otherwise.
        Applications.ByAccount[player.Account.Id] = player.Id;
        player.Send(WriteApplication(Success(SC_OCCUPY_WAR_REQ_ACK), player, ClassRankOf(player)));
    }

    private void Withdraw(Character player)
    {
        Require(War.Stage == STATE_WAR_REQUEST, ERR_NO_OCCUPY_WAR_REQUEST_TIME);
        // Remove both tests for an application and deletes it, so an account without one is
        // refused.
        Require(Applications.ByAccount.Remove(player.Account.Id), ERR_NO_OCCUPY_WAR_MEMBER);
        player.Send(Success(SC_OCCUPY_WAR_REQ_CANCEL_ACK));
    }

    /// <summary>Only a war under way has participants to show; before it, the list is empty.</summary>
    private void SendParticipants(Character player)
    {
        var shown = War.Stage is STATE_WAR_READY or STATE_WAR_STARTED ? Participants() : [];
        var pages = shown.Chunk(PageSize).ToList();
        // An empty list still needs one page, or the player would get no answer.
        if (pages.Count == 0)
            pages.Add([]);

        foreach (var (number, page) in pages.Index())
        {
            // The flag marks the final page: 45 participants go out as 20, 20 and 5, flagged 0, 0
            // and 1.
            bool isLast = number == pages.Count - 1;
            player.Send(
                new CNetMsg(SC_OCCUPY_WAR_MEMBER_LIST_ACK)
                    .Add(isLast ? 1 : 0)
                    .AddList(page, (msg, entry) => WriteApplication(msg, entry.Character, entry.ClassRank))
            );
        }
    }

    private Character? ApplicantOf(Account account) =>
        Applications.ByAccount.TryGetValue(account.Id, out uint id) ? Roster.Find(id) : null;

    /// <summary>
    /// For a character who takes no part, the default tuple gives rank 0.
    /// </summary>
    private int ClassRankOf(Character character) =>
        Participants().FirstOrDefault(entry => entry.Character == character).ClassRank;

    private static CNetMsg WriteApplication(CNetMsg message, Character character, int classRank) =>
        message
            .Add(HomeWorld)
            .Add(character.Account.Id)
            .Add((int)character.Id)
            .Add((int)character.Class)
            .Add(character.Name, Widths.Name)
            .Add(classRank)
            .Add((int)character.Abilities.Power);
}
