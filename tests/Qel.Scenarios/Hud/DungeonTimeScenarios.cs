namespace Qel.Scenarios;

public sealed class DungeonTimeScenarios
{
    /// <summary>
    /// In the crypt, whose three hours are a daily allowance, the line under the time left that says so is read at a
    /// caption's size: it fits the narrow panel whole instead of shrinking to fit.
    /// </summary>
    [Fact]
    public void The_daily_allowance_line_reads_at_a_captions_size() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/warp 101");
            game.UntilIn(101);
            var panel = Hud.Main!.UIDungeonTime!;
            game.UntilShown(CLocalization.GetValue("Text_Hud_DailyMapTime"), panel);
            game.Wait(2);
            game.Shot("hud-crypt-daily-allowance");

            var shrunk = Screen.Labels(panel.Node).Where(WindowTourScenarios.ShrunkBelowReadable);
            Assert.Empty(shrunk.Select(label => $"\"{label.PlainText}\" at {label.ShownFontSize:0.#} px"));
        });
}
