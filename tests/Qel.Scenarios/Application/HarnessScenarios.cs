/*
 * Proves that the harness fails a scenario when a step could not be done by a player or when
 * something goes wrong on screen or in the log. The first test puts a small layout above the login
 * screen, records which buttons were really pressed, and expects a ScenarioFailure with a telling
 * message for each step that must fail. The second runs two starts in one Game.Play and looks in
 * the later one for what the earlier one stored.
 */
namespace Qel.Scenarios;

/// <summary>Every other scenario relies on the harness failing when it should.</summary>
public sealed class HarnessScenarios
{
    /// <summary>
    /// Each control is one case: Twin is ambiguous by text but not by name, Veil lies over Under,
    /// and the twelve rows are given a scroll box only 100 high.
    /// </summary>
    private const string Layout = """
        <Canvas sortOrder="50">
          <Column anchor="center" width="300">
            <Button text="=Free" />
            <Button text="=Twin" name="Left" />
            <Button text="=Twin" name="Right" />
            <Button text="=Off" interactable="false" />
            <Button text="=Hidden" active="false" />
            <Box height="40"><Button text="=Under" /><Blocker name="Veil" /></Box>
            <Input name="Name" />
            <Scroll height="100"><Button repeat="12" text="=Row {n}" /></Scroll>
            <Label name="Narrow" text="=Fits" />
          </Column>
        </Canvas>
        """;

    [Fact]
    public void A_click_needs_one_control_that_a_player_could_reach() =>
        Game.Play(game =>
        {
            var clicks = new List<string>();
            // Inactive buttons are hooked as well, so a click that wrongly got through to Hidden
            // would show in the list.
            foreach (var button in ShowLayout(game).FindAllBelow<Button>(includeInactive: true))
                button.Clicked.Add(() => clicks.Add(button.Node.FindBelow<Label>()!.Text));

            game.Click("Free", times: 2);
            game.Click("Right");
            game.Click("Row 12");
            AssertFails("Left/Text or", () => game.Click("Twin"));
            AssertFails("is disabled", () => game.Click("Off"));
            AssertFails("no such control", () => game.Click("Hidden"));
            AssertFails("Veil", () => game.Click("Under"));
            // The refused clicks must have left no entry. Right is recorded as Twin, because the
            // handler notes the label's text and not the button's name.
            Assert.Equal(["Free", "Free", "Twin", "Row 12"], clicks);

            game.Type("Name", "Aldren");
            // Typing replaces what the field held: the result is Sera, not AldrenSera.
            game.Type("Name", "Sera");
            Assert.Equal("Sera", game.Find<TextField>(field => field.Name == "Name").Text);
            game.Shot("harness-controls");

            var label = game.Find<Label>(label => label.Name == "Narrow");
            label.Text = new string('W', 80);
            // Overflowing text is noticed while frames run, so even a short wait fails. The label
            // is emptied next, or later steps would fail for the same reason.
            AssertFails("spills", () => game.Wait(0.1f));
            label.Text = "";

            Log.Error("Something broke.");
            AssertFails("Something broke.", () => game.Frames(1));
            game.AllowError("Something broke.");
        });

    [Theory]
    [InlineData(7)]
    public void A_second_start_finds_the_files_of_the_first(int number) =>
        Game.Play(
            first =>
            {
                Preferences.SetInt("number", number);
                first.Server.Roster.AccountNamed("kept");
            },
            second =>
            {
                Assert.Equal(number, Preferences.GetInt("number"));
                Assert.NotNull(second.Server.Roster.FindAccount("kept"));
            }
        );

    private static SceneObject ShowLayout(Game game)
    {
        game.ReachLogin();
        Assets.Add(AssetFile.At("Test/Controls.xml", "test", () => System.Text.Encoding.UTF8.GetBytes(Layout)));
        var root = Assets.Load<Template>("Test/Controls")!.Instantiate();
        // Overrides the layout's own order of 50, so that no login control covers the buttons
        // under test.
        root.Require<Canvas>().SortOrder = short.MaxValue;
        return root;
    }

    /// <summary>
    /// Assert.Throws accepts exactly ScenarioFailure, so a step that breaks with another exception
    /// does not count as a proper refusal.
    /// </summary>
    private static void AssertFails(string reason, Action step) =>
        Assert.Contains(reason, Assert.Throws<ScenarioFailure>(step).Message);
}
