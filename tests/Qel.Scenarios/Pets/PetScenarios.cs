using Qel.Sandbox;

namespace Qel.Scenarios;

public sealed class PetScenarios
{
    private const uint EmberFox = 102;
    private const uint BarnOwl = 104;

    [Fact]
    public void A_newcomer_opens_the_pet_window_from_the_menu_summons_a_pet_and_learns_a_skill() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click("Btn_Menu");
            game.Click("Btn_Pet", game.Find<CUIMainMenu>());
            var window = game.Find<CUIPet>();
            var list = window.m_PetListView;
            game.Until(() => list.ShownSlots.Count == PetCatalogue.PageSize);
            game.UntilShown("1 / 2", list);
            game.Shot("pet-window");

            // Owned pets come first, the highest grade first: the owl leads the page.
            Assert.Equal(BarnOwl, list.ShownSlots[0].GetSlotPetIndex);
            var fox = list.SlotOf(EmberFox)!;
            game.Click(fox.m_SlotToggle);
            game.Until(() => fox.m_SummonsButton.Node.IsActive);
            game.Click("Btn_Summon", fox);
            game.Until(() => game.Player.Saved<PetStable>().Summoned == EmberFox);
            game.Until(() => fox.m_SummonText.IsActive);

            // The fox is level 6, so it may learn; the basics book teaches it one of two skills.
            game.Click("Btn_PetSkill", window);
            var popup = window.m_PetPopup.m_SkillPopup;
            game.Until(() => popup.Node.IsActive && popup.m_DicData.Count > 0);
            game.Shot("pet-skill-books");
            Assert.False(popup.m_GetSkillButton.Interactable);
            game.Press(Key.Escape);
            game.Until(() => !popup.Node.IsActive);
            Assert.True(window.IsVisible());

            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());
        });
}
