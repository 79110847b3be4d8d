/*
 * Takes a veteran through the engrave tab: filling the fifth slot, locking slot 1, then rolling
 * slot 0 again and accepting the result. The view's state marks each stage, from UI_ENGRAVE
 * through UI_REGRANT to CONFIRM_REENGRAVE and back to UI_REGRANT. Both the engraving and the new
 * roll are fed by PickMaterials, which needs all five star-forged stones in the list. Results are
 * checked in the player's saved Engravings and in CNetData's copy.
 */
namespace Qel.Scenarios;

public sealed class SoulStoneEngraveScenarios
{
    private static readonly string[] StarForged =
    [
        "Star-Forged Ruby",
        "Star-Forged Sapphire",
        "Star-Forged Emerald",
        "Star-Forged Opal",
        "Star-Forged Amethyst",
    ];

    [Fact]
    public void A_veteran_engraves_the_last_slot_locks_one_and_rolls_another_again_for_diamonds() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (window, view) = game.OpenSoulStoneTab<CUISoulStoneViewEngrave>("Tab_Engrave");
            var engravings = game.Player.Saved<Engravings>();

            // Four slots are engraved; only the five unworn stones at +25 are listed.
            game.Until(() => view.State == CUISoulStoneViewEngrave.EState.UI_ENGRAVE);
            game.Until(() => window.m_stoneInven.GetSlots().Count == 5);
            PickMaterials(game, window);
            game.Shot("soulstones-engrave-ready");
            game.Click("Btn_Engrave", view);
            game.Until(() => view.State == CUISoulStoneViewEngrave.EState.UI_REGRANT);
            Assert.Equal(5, engravings.Slots.Count);
            Assert.Equal(5, CNetData.s_Instance.StoneEngrave.GetCount());
            // The engraving uses up its five materials, which is why the new roll below has to be
            // supplied by /starstones first.
            Assert.DoesNotContain(game.Player.Belongings.Items, item => item.Index is >= 1576 and <= 1580);
            game.Shot("soulstones-engraved");

            // A locked slot cannot be picked for a new roll.
            var rows = game.All<CUISoulStoneEngraveOptionSlot>(view);
            game.Click(rows[1].m_btnLock);
            // The lock has to reach both the saved slot and the row's icon before the toggle is
            // checked.
            game.Until(() =>
                engravings.Slots.Single(slot => slot.Slot == 1).IsLocked && rows[1].m_imgLock.Node.IsActive
            );
            Assert.False(rows[1].m_toggle.Interactable);

            game.Command("/starstones");
            game.Until(() => window.m_stoneInven.GetSlots().Count == 5);
            PickMaterials(game, window);
            game.Click(rows[0].m_toggle);
            game.Until(() => view.m_btnEngraveRegrant.Interactable);
            game.Click("Btn_EngraveRegrant", view);
            game.UntilShown("10,000", game.Find<CMessageBox>());
            game.Click("OK");
            game.Until(() => view.State == CUISoulStoneViewEngrave.EState.CONFIRM_REENGRAVE);
            game.Shot("soulstones-engrave-compare");

            // The pending roll is read before the change is accepted, so that slot 0 can be
            // compared with it afterwards.
            var rolled = engravings.Pending!;
            game.Click("Btn_EngraveChange", view);
            game.Until(() => view.State == CUISoulStoneViewEngrave.EState.UI_REGRANT);
            var changed = engravings.Slots.Single(slot => slot.Slot == 0);
            Assert.Equal((rolled.StoneEffect, rolled.EngraveEffect), (changed.StoneEffect, changed.EngraveEffect));
            Assert.Equal(10_000, game.Balance(EPropertType.DIA));
            Assert.Equal(changed.StoneEffect, CNetData.s_Instance.StoneEngrave.Get(0)!.m_nStoneEffectIdx);
        });

    /// <summary>A first tap on a stone selects it; a second makes it the material of its type.</summary>
    private static void PickMaterials(Game game, CUISoulStoneWindow window)
    {
        foreach (string name in StarForged)
        {
            var cell = game.StoneCell(window, name, enchant: 25);
            game.Click(cell, times: 2);
            // Each stone must have become a material before the next is tapped, so a tap that did
            // not count stops the scenario at that stone.
            game.Until(() => cell.SelectState == CUISoulStoneViewEvolution.EEvolutionSlotState.MATERIAL_SELECTED);
        }
    }
}
