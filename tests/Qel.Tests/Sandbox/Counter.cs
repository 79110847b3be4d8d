/*
 * Adds each number sent to the player's saved tally and answers with the new sum, while entry
 * stages, logins, logouts and day changes each append a word to Heard, whose order tests compare.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A small feature to test the sandbox's frame with: it sums the numbers that a player sends.</summary>
internal sealed class Counter : Feature
{
    public const int AddRequest = 99000;
    public const int AddAnswer = 99001;

    public List<string> Heard { get; } = [];

    protected override void SetUp()
    {
        On(AddRequest, Add).RefusesWith(AddAnswer);
        // Registered before the Items stage but run after it, so the order in Heard comes from the
        // stage and not from the registration.
        OnEntry(EntryStage.QuickSlots, _ => Heard.Add("slots"));
        OnEntry(EntryStage.Items, _ => Heard.Add("items"));
        Listen<LoggedIn>(_ => Heard.Add("in"));
        Listen<LoggedOut>(_ => Heard.Add("out"));
        Listen<DayChanged>(_ => Heard.Add("day"));
        OnWeb("/counter/*", request => WebAnswer.Text(request.FileName + request["n"]));
    }

    private static void Add(Character player, CNetMsg request)
    {
        var number = request.GetInt();
        // Refused before the tally is touched.
        Require(number >= 0, Protocol.ErrorCode.ERR_MIS_PW);
        var tally = player.Saved<Tally>();
        tally.Numbers.Add(number);
        player.Send(Success(AddAnswer).Add(tally.Sum));
    }

    public sealed class Tally
    {
        public List<int> Numbers { get; } = [];
        public int[] Slots { get; set; } = [0, 0];
        public int Sum => Numbers.Sum();
    }
}
