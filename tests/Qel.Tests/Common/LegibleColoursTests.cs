/*
 * Checks that LegibleColours makes dark colours readable on a dark ground and changes nothing
 * else. The first test lifts single colours and measures luminance and hue; the second sends a
 * whole chat line with nested colour tags through OnDark.
 */
namespace Qel.Tests;

public sealed class LegibleColoursTests
{
    /// <summary>The siege teams' colours, the defenders' deep blue the darkest of them, and the two ends.</summary>
    [Theory]
    [InlineData("1143fe", true)]
    [InlineData("b608fe", true)]
    [InlineData("ee0b0b", true)]
    [InlineData("f1c80b", false)]
    [InlineData("ffffff", false)]
    [InlineData("000000", true)]
    public void A_dark_colour_is_lifted_just_until_it_reads_and_keeps_its_hue(string hex, bool isLifted)
    {
        Color given = Palette.Parse("#" + hex);
        Color shown = LegibleColours.Lift(given);

        Assert.Equal(isLifted, shown != given);
        Assert.InRange(LegibleColours.Luminance(shown), LegibleColours.LeastLuminance, 1);
        // The upper bound catches a colour lifted further than needed: it may pass the least
        // luminance by 0.01 at most.
        if (isLifted)
            Assert.InRange(
                LegibleColours.Luminance(shown),
                LegibleColours.LeastLuminance,
                LegibleColours.LeastLuminance + 0.01f
            );
        Assert.True(Vector3.Distance(Hue(given), Hue(shown)) < 0.02f, $"{given} became {shown}.");
    }

    [Fact]
    public void A_line_has_only_its_dark_tags_lifted_and_a_players_own_tags_stay_as_typed()
    {
        // Escaping turns the typed tag into plain text, so its dark #000080 is no colour to lift.
        string typed = RichText.Escape("<color=#000080>mine</color>");
        string line = $"<color=#FFE44D><color=#1143fe>Defenders' Tower</color> has fallen! {typed}</color>";

        string shown = LegibleColours.OnDark(line);

        Assert.StartsWith("<color=#FFE44D><color=#", shown);
        Assert.DoesNotContain("1143fe", shown);
        Assert.EndsWith($"</color> has fallen! {typed}</color>", shown);
        Assert.Equal(RichText.Strip(line), RichText.Strip(shown));
        // With nothing to lift, the very same string instance comes back, not an equal copy.
        Assert.Same(typed, LegibleColours.OnDark(typed));
    }

    /// <summary>Where each channel lies between the least and the greatest, which mixing in white keeps; grey has none.</summary>
    private static Vector3 Hue(Color colour)
    {
        // For 1143fe the channels are 17, 67 and 254, so the result is (0, 50/237, 1). Mixing in
        // white shrinks the offsets and the spread alike, which leaves these ratios as they were.
        // Black and grey have no spread and would divide by zero.
        var channels = new Vector3(colour.R, colour.G, colour.B);
        float least = Math.Min(colour.R, Math.Min(colour.G, colour.B));
        float spread = Math.Max(colour.R, Math.Max(colour.G, colour.B)) - least;
        return spread == 0 ? Vector3.Zero : (channels - new Vector3(least)) / spread;
    }
}
