/*
 * Opens the pet window's choice between ordinary and new fusion, gives it material, and checks
 * which request reaches the server and whether the choice closes. SetData must come before a
 * button is pressed, since the buttons send the material it holds.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PetNewFusionTests : LoggedInTest
{
    private const uint PinkJelly = 101;
    private const uint BarnOwl = 104;
    private const uint FirstOrdinaryFusion = 601;
    private const uint FirstNewFusionOfHeroes = 804;

    private CUIPetNewFusionPopup OpenChoice()
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIPet>(UI_UID.Pet)!;
        window.Open();
        Frame.Step(0);
        // Opening the window asks for the pet list; that request is awaited here, before the test
        // looks for its own.
        Expect(Server, CS_PET_LIST_REQ);
        return window.m_PetPopup.Node.FindBelow<CUIPetNewFusionPopup>(includeInactive: true)!;
    }

    private static List<CNetData.CPetCnt> Material(uint pet, int copies) =>
        [new() { m_nPetIdx = pet, m_nCnt = copies }];

    [Fact]
    public void Material_that_makes_whole_fusions_is_sent_with_the_first_pick_of_its_grade_and_the_choice_closes()
    {
        var choice = OpenChoice();

        // Seven copies do not make whole fusions, so nothing is sent and the choice stays open;
        // eight do.
        choice.SetData(Material(PinkJelly, 7));
        choice.ShowFusionButton();
        Assert.True(choice.Node.IsActive);

        choice.SetData(Material(PinkJelly, 8));
        choice.ShowFusionButton();
        var request = Expect(Server, CS_PET_COMPOSE_REQ);
        Assert.Equal((6, 1, PinkJelly, 8), (request.GetInt(), request.GetInt(), request.GetUInt(), request.GetInt()));
        // The chosen pick is also kept in the shared data, not only sent.
        Assert.Equal(FirstOrdinaryFusion, CNetData.s_Instance.m_nPickIndexForFusion);
        Assert.False(choice.Node.IsActive);
        Assert.Empty(choice.m_ListFusionData);
    }

    [Fact]
    public void A_new_fusion_is_sent_only_for_a_grade_that_offers_one()
    {
        var choice = OpenChoice();

        // Eight copies suffice for an ordinary fusion, but PinkJelly's grade has no new one, so
        // the choice stays open.
        choice.SetData(Material(PinkJelly, 8));
        choice.ShowNewFusionButton();
        Assert.True(choice.Node.IsActive);

        choice.SetData(Material(BarnOwl, 6));
        choice.ShowNewFusionButton();
        var request = Expect(Server, CS_PET_COMPOSE_REQ);
        Assert.Equal((8, 1, BarnOwl, 6), (request.GetInt(), request.GetInt(), request.GetUInt(), request.GetInt()));
        Assert.Equal(FirstNewFusionOfHeroes, CNetData.s_Instance.m_nPickIndexForFusion);
        Assert.False(choice.Node.IsActive);
    }
}
