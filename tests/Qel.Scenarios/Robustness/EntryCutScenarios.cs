using static Qel.Protocol;

namespace Qel.Scenarios;

/// <summary>
/// The connection is cut at each request of the way into a dungeon and into the colosseum, from the fare to the
/// arrival. Each time the player plays again, in the town or inside, and the server hears them.
/// </summary>
public sealed class EntryCutScenarios
{
    private const uint Barrow = 7001;
    private const uint Colosseum = 5001;
    private const int ChallengesTab = 1;

    /// <summary>The barrow's fare; the colosseum is free.</summary>
    private const long Fare = 300;

    [Theory]
    [InlineData(Barrow, CS_ZONE_WARP_COST_REQ)]
    [InlineData(Colosseum, CS_ZONE_COLOSSEUM_WARP_COST_REQ)]
    public void A_cut_at_each_step_of_an_entry_leads_back_to_playing(uint map, int fare) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 30");
            game.Command("/gold 5000");
            if (map == Colosseum)
                game.Command("/colosseum 600");

            foreach (var step in new[] { fare, CS_ZONE_SELECT_REQ, CS_ZONE_ENTER_REQ, CS_ZONE_ENTER_COMPLETE_REQ })
            {
                var gold = game.Balance(EPropertType.GOLD);
                var isCut = Cuts.CutAtFirst(game, step);
                AskToEnter(game, map);
                game.Wait(1);
                game.FindTheWayIn();
                Assert.True(isCut(), $"The entry never sent {MessageNames.FromClient(step)}.");

                // The client plays where the server holds the player, and one entry costs one fare at most.
                Assert.Equal(game.Player.MapId, CMapManager.s_Instance.MapID);
                Assert.InRange(gold - game.Balance(EPropertType.GOLD), 0, Fare);
                Cuts.AssertTheServerIsHeard(game);

                if (CMapManager.s_Instance.MapID != Zones.Town)
                {
                    game.Command($"/warp {Zones.Town}");
                    game.UntilInMap(Zones.Town);
                }
            }
        });

    /// <summary>Opens the dungeon window and asks to enter the map from its row, as a player does.</summary>
    private static void AskToEnter(Game game, uint map)
    {
        var window = game.OpenDungeons();
        if (map == Colosseum)
            game.Click(window.CategoryTab[ChallengesTab]);
        var row = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == map && slot.Node.IsActive);
        game.Click(row.m_SlotButton);
        if (map == Colosseum)
        {
            var ranking = window.m_UIDungeonEnterRankingPopup!;
            game.Until(() => ranking.IsVisible() && ranking.m_OKButton.Interactable);
            game.Click(ranking.m_OKButton);
        }
        else
        {
            var enter = window.m_UIDungeonEnterPopup!;
            game.Until(() => enter.IsVisible() && enter.m_OKButton.Interactable);
            game.Click(enter.m_OKButton);
        }
    }
}
