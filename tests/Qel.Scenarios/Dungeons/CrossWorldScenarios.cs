/*
 * Checks who may enter the chaos rift from the cross-world window. The first scenario meets the
 * level requirement, looks through the rift's help and drop popups, is refused while lawful, and
 * gets in once the alignment is negative. The second taps the window at random with a lawful hero
 * and checks that he is not in the rift afterwards. The hero's map is read from the player's own
 * state, so a refusal is proved by where he stands as well as by its message.
 */
namespace Qel.Scenarios;

public sealed class CrossWorldScenarios
{
    private const uint ChaosRift = 50911;
    private const int RandomTaps = 100;
    private const int RiftLevel = 50;

    [Fact]
    public void A_lawful_hero_is_kept_out_of_the_chaos_rift_and_a_chaotic_one_enters_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 5000");
            // Raised to the rift's minimum level, so that alignment is the only thing left to
            // refuse him.
            game.Command($"/level {RiftLevel}");
            var window = game.OpenFromMenu<CUICrossWorldDungeon>("Btn_CrossWorld");
            game.Until(window.IsVisible);
            var rift = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == ChaosRift && slot.Node.IsActive);
            // The row is unlocked even for a lawful hero: alignment is judged when he tries to
            // enter, not in the list.
            game.Until(() => rift.m_txtLimitPeople!.Text == "0 / 50" && !rift.m_LockOgj.IsActive);
            game.UntilShown("For chaotic heroes of level 50 and up", rift);
            game.Shot("crossworld-list");

            // Its guide is a help popup, and its detail button shows what its hounds drop.
            game.Click(rift.m_btnHelp!);
            game.UntilShown("The rift opens for the chaotic of every world.", window.m_UIDungeonHelpPopup);
            game.Shot("crossworld-help");
            // Escape must close the popup alone, as the steps below go on using the window behind
            // it.
            game.Press(Key.Escape);
            game.Until(() => !window.m_UIDungeonHelpPopup!.IsVisible());
            game.Click(rift.m_DetailInfoButton);
            game.UntilShown("Arcane Shard", window.m_UIDungeonDropItemPopup);
            game.UntilShown("Large Health Potion", window.m_UIDungeonDropItemPopup);
            game.Shot("crossworld-drops");
            game.Press(Key.Escape);
            game.Until(() => !window.m_UIDungeonDropItemPopup!.IsVisible());

            game.Click(rift.m_SlotButton);
            game.Click("Btn_Enter", window.m_UIDungeonEnterPopup);
            game.UntilShown(CLocalization.GetValue("msg_not_join_alignment"));
            Assert.Equal(Zones.Town, game.Player.MapId);

            // Only the alignment changes between the two tries, so it alone explains why the same
            // clicks now succeed.
            game.Command("/alignment -100");
            game.Click(rift.m_SlotButton);
            game.Click("Btn_Enter", window.m_UIDungeonEnterPopup);
            game.UntilInMap(ChaosRift);
            game.Shot("chaos-rift");
        });

    [Fact]
    public void Random_taps_in_the_window_across_the_worlds_break_nothing_and_let_no_lawful_hero_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 5000");
            var window = game.OpenFromMenu<CUICrossWorldDungeon>("Btn_CrossWorld");
            game.Until(window.IsVisible);
            // The seed is fixed, so a failure can be repeated with the same taps.
            game.TapAtRandom(new Random(41), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            // Only the rift is ruled out; the taps may have taken him to another map.
            Assert.NotEqual(ChaosRift, game.Player.MapId);
        });
}
