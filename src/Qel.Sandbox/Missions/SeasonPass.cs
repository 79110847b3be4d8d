/*
 * Runs a free and a premium track of steps from SeasonpassAchieve, both measured against the same
 * points. AddPoints takes in points, from pass missions among others, and reports the steps they
 * reach. Claims come through Achievements, which calls Pay for indexes that its own table lacks. A
 * premium step can be reached while its track is closed, but Pay refuses it until OpenPremium has
 * run.
 */
using Qel.Content;
using static Qel.GameDefine.EAchieveCategory;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The season pass: two tracks of steps that points reach.</summary>
public sealed class SeasonPass : Feature
{
    private const int Season = 1;
    private const int InProgress = 1;

    private static readonly Table Steps = TableSet.Sample["SeasonpassAchieve"];

    protected internal override void SetUp()
    {
        On(CS_PLAYER_QEL_PASS_INFO_REQ, SendState);
        Command("passpoints AMOUNT", "Gives you season pass points", (player, args) => AddPoints(player, args.Int(0)));
        Command("premium", "Opens the season pass's premium track", (player, _) => OpenPremium(player));
    }

    public void AddPoints(Character player, int points)
    {
        // Taken before the points change. Adding points pays no step, so both lists hold the same
        // steps in the same order and can be paired by Zip.
        var before = Present(player);
        var state = player.Saved<PassState>();
        state.Points = Counts.Add(state.Points, points);
        SendState(player);
        foreach (var (was, now) in before.Zip(Present(player)))
        {
            // Reports the crossing alone: for a step at 100, going from 90 to 110 sends a notice,
            // and going on to 120 sends none.
            if (now.IsReached && !was.IsReached)
                Achievements.SendChange(player, now);
        }
    }

    /// <summary>The points that the next step of the free track still needs; 0 past the last step.</summary>
    public int PointsToNextStep(Character player)
    {
        int points = player.Saved<PassState>().Points;
        // Payment plays no part here. With free steps at 100, 200 and 300 and 130 points, the
        // result is 70.
        var ahead = Steps.Where(row => TrackOf(row) == AT_SEASONPASS_COMMON && row.Int("Required_Point") > points);
        return ahead.Select(row => row.Int("Required_Point") - points).DefaultIfEmpty(0).Min();
    }

    public void ReachNextStep(Character player) => AddPoints(player, PointsToNextStep(player));

    public void OpenPremium(Character player)
    {
        player.Saved<PassState>().IsPremium = true;
        SendState(player);
    }

    /// <summary>The first unpaid step of each track, also of a premium track that is still closed.</summary>
    public List<AchievementStep> Present(Character player) =>
        [
            .. new[] { AT_SEASONPASS_COMMON, AT_SEASONPASS_SPECIAL }
                .Select(track => Unpaid(player, track))
                .OfType<AchievementStep>(),
        ];

    /// <summary>Returns the track's next step.</summary>
    public AchievementStep? Pay(Character player, uint index)
    {
        // Achievements.Claim catches this refusal and sends its code together with the index.
        var row = Steps.Find(index) ?? throw new Refusal(ErrorCode.ERR_NO_ACHIEVE);
        var (pass, track) = (player.Saved<PassState>(), TrackOf(row));
        Require(pass.IsPremium || track == AT_SEASONPASS_COMMON, ErrorCode.ERR_NOT_ING_ACHIEVE);
        // Steps are claimed in order: the index must be that of the track's first unpaid step, and
        // the points must reach it.
        Require(
            Unpaid(player, track) is { IsReached: true } step && step.Index == index,
            ErrorCode.ERR_NOT_ING_ACHIEVE
        );

        // Must precede the last line, where Unpaid would otherwise return this same step as the
        // next.
        pass.Paid.Add(index);
        Use<Rewards>().Pay(player, row.Enum<EPropertType>("RewardType"), row.UInt("ItemIndex"), row.Int("ItemCount"));
        return Unpaid(player, track);
    }

    private static EAchieveCategory TrackOf(TableRow row) => row.Enum<EAchieveCategory>("Achieve_Category");

    private static AchievementStep? Unpaid(Character player, EAchieveCategory track)
    {
        var pass = player.Saved<PassState>();
        // Takes the first match in table order without sorting, so each track's rows must stand in
        // the order in which they are to be paid.
        var row = Steps.FirstOrDefault(row => TrackOf(row) == track && !pass.Paid.Contains(row.UInt("Achieve_id")));
        return row is null
            ? null
            : new(
                row.UInt("Achieve_id"),
                row.Int("Achieve_Group"),
                pass.Points,
                pass.Points >= row.Int("Required_Point")
            );
    }

    private static void SendState(Character player)
    {
        var pass = player.Saved<PassState>();
        player.Send(
            new CNetMsg(SC_PLAYER_QEL_PASS_INFO_NOTI).Add(Season).Add(pass.Points).Add(InProgress).Add(pass.IsPremium)
        );
    }
}
