namespace Qel.Scenarios;

/// <summary>The files that the client writes in play cannot be written: the game plays on, and lets the player go.</summary>
public sealed class UnwritableFileScenarios
{
    private const string NotSaved =
        "Your settings cannot be saved on this computer. The changes you make last only until you quit.";

    [Fact]
    public void Options_that_cannot_be_saved_still_take_effect_and_the_game_still_quits() =>
        Game.Play(game =>
        {
            game.AllowError("could not be saved");
            game.EnterAs(Sample.Veteran);

            // A folder where each file should be makes every write fail, even for a user whom permissions do not stop.
            BlockWrites(PathHelper.CachPath(COption.OPTION_FILENAME));
            BlockWrites(PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME));

            OpenWindowSteps.Open(game, OpenWindows.Options);
            Assert.False(game.CanClick("MPUseMinimumGauge"));
            game.Click("EOptionMPMinimumSetting");
            game.Until(() => game.CanClick("MPUseMinimumGauge"));
            Assert.True(COption.MPUseMinimumSetting);

            // The player is told once, and not again at the next change.
            game.UntilShown(NotSaved);
            game.Shot("options-not-saved");
            game.UntilGone(NotSaved);
            game.Click("EOptionMPMinimumSetting");
            game.Until(() => !game.CanClick("MPUseMinimumGauge"));
            Assert.False(COption.MPUseMinimumSetting);
            game.Press(Key.Escape);
            game.Until(() => game.All<CUIOption>().Count == 0);

            // The bar writes its pages a while after it turns.
            var bar = Hud.Main!.UIQuickSlotManager!.m_ScrollSnap01;
            game.Wheel(bar, -1);
            game.Until(() => bar.Page == 1);
            game.Wait(3);
            Assert.False(game.Shows(NotSaved));

            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            game.Click("OK");
            game.Until(() => game.HasQuit, seconds: 10);
            Assert.True(game.HasLogged("could not be saved"));
        });

    private static void BlockWrites(string file)
    {
        File.Delete(file);
        Directory.CreateDirectory(file);
    }
}
