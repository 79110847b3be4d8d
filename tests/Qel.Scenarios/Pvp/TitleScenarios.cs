/*
 * Plays title messages to the client and checks what it shows. Each scenario enters as the veteran
 * and sends the answers itself, with no request from the client before them, then waits for the
 * toast before it looks at signals, the name plate or the sort order. The first scenario puts its
 * own three rows in the title table; the second reads the table as loaded.
 */
using static Qel.Protocol;

namespace Qel.Scenarios;

public sealed class TitleScenarios
{
    [Fact]
    public void A_title_is_gained_worn_and_taken_off() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Game.ReplaceRows(
                CGameTable.TitleData,
                "1|1|1|1|0|Wanderer||3|0||0||0",
                "2|1|2|3|0|Boar Bane||3|0||0||101",
                "3|5|6|2|0|First Frost||3|0||0||0"
            );
            uint me = CNetData.s_Instance.MyPlayerID;
            CHudUnitManager plate = CActorMyPlayer.s_Instance.HudUnitManager!;

            game.Player.Send(new CNetMsg(SC_TITLE_NEW_ACK).Add(3));
            game.UntilShown("New title: First Frost");
            // Title 3 lights the season tab's signal alone. This has to be checked before title 2
            // arrives, because that one lights Btn_Title.
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Tab_SeasonTitle));
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_Title));

            game.Player.Send(new CNetMsg(SC_TITLE_NEW_ACK).Add(2));
            game.Player.Send(new CNetMsg(SC_TITLE_EQUIP_ACK).Add(me).Add(0).Add(2));
            game.UntilShown("You now bear the title Boar Bane.");
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_Title));
            // The hero's plate stands under the new title's banner, which keeps names from under its band.
            game.UntilShown("Boar Bane", plate);
            Assert.Equal(
                [2u, 3u, 1u],
                TitleHelper.GetAllTitleData().Order(new TitleComparer()).Select(row => row.Index)
            );

            // The message carries no title index, so the name in the toast comes from what the
            // client held as worn.
            game.Player.Send(new CNetMsg(SC_TITLE_UNEQUIP_ACK).Add(me).Add(0).Add(0));
            game.UntilShown("You no longer bear the title Boar Bane.");
            Assert.False(game.Shows("Boar Bane", plate));
        });

    /// <summary>The toast's "Wear it for:" is followed by what the title grants while worn, season titles too.</summary>
    [Fact]
    public void A_new_season_title_tells_what_wearing_it_grants() =>
        Game.Play(game =>
        {
            const uint seasonContender = 101;
            game.EnterAs(Sample.Veteran);
            game.Player.Send(new CNetMsg(SC_TITLE_NEW_ACK).Add(seasonContender));
            game.UntilShown("New title: Season Contender. Wear it for:");
            game.UntilShown("Attack +4");
        });
}
