namespace Qel.Scenarios;

public sealed class HuntDoneScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The First Ember followed from beside Hob, the hero sets out for the ember golems, and the hunt is done as he goes:
    /// he turns back to Hob, whose talk opens, where he walked on to the golems' place and stood there before he came back.
    /// </summary>
    [Fact]
    public void A_hunt_done_on_the_way_to_its_monsters_leads_the_hero_back_to_the_giver() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.TakeQuest(SampleQuests.TheFirstEmber);
            var hob = game.StandBy(SampleMaps.Field, "Hob", 5, 0);
            game.Until(() => Me.IsTargetMoving, 10, what: "the hero setting out for the golems");

            game.Command("/questdone");
            float atTheEnd = ApartFrom(hob);
            float furthest = atTheEnd;
            for (int i = 0; i < 300 && !CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue); i++)
            {
                game.Frames(1);
                furthest = MathF.Max(furthest, ApartFrom(hob));
            }

            Assert.True(
                furthest < atTheEnd + 1,
                $"The hero walked on from {atTheEnd:F1} m to {furthest:F1} m from Hob once the hunt was done."
            );
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "Hob's talk did not open in 10 s.");
        });

    private static float ApartFrom(CObjectBase figure) =>
        (Me.Transform.Position - figure.Transform.Position).Flat.Length();
}
