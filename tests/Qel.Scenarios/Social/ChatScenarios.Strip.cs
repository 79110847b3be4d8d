namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>The Frostpine Boots, a rare piece, whose name the strip writes in the rare grade's blue.</summary>
    private const uint FrostpineBoots = 13052;

    /// <summary>
    /// The strip's lines over the snow of Frostpine Pass: the name of a rare piece just gained, in the rare grade's
    /// blue, stands out from the plate under it as the chat's lines do on their dark ground, where the snow showed
    /// through the plate so far that the blue stood out less than two to one.
    /// </summary>
    [Fact]
    public void A_rare_pieces_name_in_the_strip_reads_over_the_snow() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            Assert.SkipWhen(Screenshot.Take() is null, "Without a display there is no picture to measure.");
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            game.Command($"/give {FrostpineBoots} 1");
            var strip = game.Find<CUISmallChat>();
            game.UntilShown("Frostpine Boots", strip);
            game.Wait(1);
            game.Shot("chat-strip-over-the-snow");

            var plate = strip.m_imgLinesPlate.Node.Rect.ScreenRect.Expanded(-4);
            float behind = Shades.Middle(Screenshot.Take()!, plate);
            float words = LegibleColours.Luminance(CGameUtility.s_ItemGradeRare);
            float contrast = Shades.Contrast(behind, words);
            Assert.True(contrast >= 3, $"The rare blue stands out from the strip only {contrast:F1} to 1.");
        });
}
