/*
 * Plays the skill window through one long run as a veteran, where each step starts from the state
 * the last one left: the selection, the quick slot, the sort order and the hero's level. Open
 * brings the window up by way of the menu, Row finds a skill's row by its index, and Listed reads
 * the order of the rows. The steps must keep their order, since Iron Will has to be locked at
 * first and is opened only by the later rise to level 71.
 */
namespace Qel.Scenarios;

public sealed class SkillWindowScenarios
{
    private const uint Swiftness = 2901;
    private const uint SecondWind = 2902;
    private const uint IronWill = 2903;
    private const uint Whirlwind = 2012;
    private const uint Earthsplitter = 2015;

    [Fact]
    public void Skills_are_sorted_selected_explained_and_marked_when_new() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = Open(game);
            Assert.Equal([Swiftness, SecondWind, IronWill], Listed(window));

            game.Click(Row(game, IronWill));
            Assert.Null(window.SelSkillSlot);
            // A skill still locked says when it comes, not that it was learnt.
            Assert.Equal("Usable from : Lv. 71", Row(game, IronWill).m_SkillLevelText.Text);
            game.Click(Row(game, Swiftness));
            // Choosing a second skill moves the selection, so Swiftness must lose its mark.
            game.Click(Row(game, SecondWind));
            Assert.Equal((false, SecondWind), (Row(game, Swiftness).Select, window.SelSkillSlot!.SkillIndex));
            game.Shot("skills-common");
            // The slot is held from here on, because a search for Whirlwind would no longer match
            // it once Second Wind takes its place.
            var slot = game.Find<QuickSlotButton>(button => button.DataIndex == Whirlwind);
            game.Click(slot);
            game.Until(() => slot.DataIndex == SecondWind);
            // A click on the row already selected clears the selection.
            game.Click(Row(game, SecondWind));
            Assert.Null(window.SelSkillSlot);

            game.Click("Sort");
            game.UntilShown("Skills still to learn are listed first.");
            game.Click("Class");
            game.Click("Btn_SkillInfo", Row(game, Earthsplitter));
            game.UntilShown("Cast on : Target, up to 6 targets", game.Find<CUISkillInfo>());
            game.Shot("skills-info");
            game.Press(Key.Escape);
            game.Click("Common");
            // The sort chosen before the change of tab still holds: locked Iron Will leads, and
            // the two learnt skills keep their order.
            Assert.Equal([IronWill, Swiftness, SecondWind], Listed(window));
            game.Press(Key.Escape);

            game.Command("/level 71");
            window = Open(game);
            Assert.Equal((true, false), (window.m_UISignalCommon.ACTIVE, window.m_UISignalPrivate.ACTIVE));
            Assert.True(Row(game, IronWill) is { New: true, Disabled: false });
            // Closing the window uses up the news: the menu button's signal goes out, and the row
            // is no longer new when opened again.
            game.Press(Key.Escape);
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_Skill));
            Open(game);
            Assert.False(Row(game, IronWill).New);
        });

    private static CUISkill Open(Game game)
    {
        if (!game.CanClick("Btn_Skill"))
            game.Click("Btn_Menu");
        game.Click("Btn_Skill");
        return game.Find<CUISkill>();
    }

    private static CUISkillSlot Row(Game game, uint skill) => game.Find<CUISkillSlot>(row => row.SkillIndex == skill);

    private static IEnumerable<uint> Listed(CUISkill window) =>
        window.m_UIListView.Entries<CUISkillSlot>().Select(row => row.SkillIndex);
}
