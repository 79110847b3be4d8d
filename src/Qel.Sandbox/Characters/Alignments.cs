/*
 * Turns a character's saved alignment points into a standing, by finding the row of the
 * Player_Alignment table whose range holds them. SetPoints limits the points to the table's range,
 * reports them to the player, and raises AlignmentChanged only if the standing differs.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A character's standing with the law, which follows from its points.</summary>
public sealed class Alignments : Feature
{
    private static Table Bands => TableSet.Sample["Player_Alignment"];

    protected internal override void SetUp()
    {
        On(Protocol.CS_PLAYER_MY_ALIGNMENT_REQ, Report);
        Command("alignment POINTS", "Sets your alignment points", (player, args) =>
            SetPoints(player, args.Int(0, min: int.MinValue))
        );
    }

    public static EPlayerAlignment Of(int points) => Band(points).Enum<EPlayerAlignment>("Player_Alignment");

    public static TableRow RowOf(Character player) => Band(player.Saved<Growth>().AlignmentPoints);

    public void SetPoints(Character player, int points)
    {
        // Read before the points change, for the comparison at the end.
        var before = player.Alignment;
        var lowest = Bands.Min(band => band.Int("Min_Point"));
        var highest = Bands.Max(band => band.Int("Max_Point"));
        // Points outside the table would match no band and make Band throw. If the bands run from
        // -100 to 100, 250 becomes 100.
        player.Saved<Growth>().AlignmentPoints = Math.Clamp(points, lowest, highest);
        Report(player);
        if (player.Alignment != before)
            Raise(new AlignmentChanged(player));
    }

    /// <summary>
    /// Both bounds are inclusive; where bands overlap the first row wins, and a gap between them
    /// throws.
    /// </summary>
    private static TableRow Band(int points) =>
        Bands.First(band => points >= band.Int("Min_Point") && points <= band.Int("Max_Point"));

    private static void Report(Character player) =>
        player.Send(
            new CNetMsg(Protocol.SC_PLAYER_MY_ALIGNMENT_ACK)
                .Add(player.Id)
                .Add((byte)player.Alignment)
                .Add(player.Saved<Growth>().AlignmentPoints)
        );
}
