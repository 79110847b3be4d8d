/*
 * Checks that entering with a second character replaces the engravings and imprints that CNetData
 * holds. Marked entries are planted while the first character plays, and they must be gone once
 * the second, Isaveth, is in the world.
 */
namespace Qel.Scenarios;

public sealed class SoulStoneEntryScenarios
{
    [Fact]
    public void The_next_character_is_told_of_its_own_engravings_and_imprints() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(3);
            var data = CNetData.s_Instance;
            game.Until(() => data.StoneEngrave.GetCount() == game.Player.Saved<Engravings>().Slots.Count);
            Assert.Equal((4, 0), (data.StoneEngrave.GetCount(), data.MySoulImprintInfoData.Count));

            // What the first character would have had; a change of character keeps both lists.
            data.StoneEngrave.Add(new CNetData.StStoneEngrave { m_bySlotIdx = 1, m_nStoneEffectIdx = 11 });
            data.MySoulImprintInfoData.Add(new CNetData.CSoulImprintInfo { m_nIndex = 5, m_nImprintCount = 2 });
            game.ReturnToLobby();
            game.Click("Isaveth");
            game.Click("m_btnGameStart");
            game.UntilInWorld();

            // A missing slot 1 passes too, because null != 11 is true; only the planted effect 11
            // has to disappear.
            game.Until(() =>
                data.StoneEngrave.Get(1)?.m_nStoneEffectIdx != 11 && data.MySoulImprintInfoData.Count == 0
            );
            Assert.Equal(game.Player.Saved<Engravings>().Slots.Count, data.StoneEngrave.GetCount());
            game.Wait(3);
        });
}
