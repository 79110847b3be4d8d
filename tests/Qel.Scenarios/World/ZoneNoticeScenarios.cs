using static Qel.Protocol.ErrorCode;

namespace Qel.Scenarios;

public sealed class ZoneNoticeScenarios
{
    private const uint RiftCamp = 30003;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Refusals_moves_a_clear_and_a_random_warp_are_told_and_the_player_walks_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);

            // The sandbox asks once for the command, once for the select and once for the entry.
            Queue<Protocol.ErrorCode> refusals = [];
            game.Server.Events.Listen<SelectingMap>(e =>
            {
                if (refusals.TryDequeue(out var refusal))
                    e.Refusal = refusal;
            });

            refusals.Enqueue(ERR_SUCCESS);
            refusals.Enqueue(ERR_NO_ZONE);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilShown("You are being moved to Amber Ford.");
            game.UntilShown(CNetHandler.s_Instance.GetServerErrorLocalText((int)ERR_NO_ZONE), game.Find<CMessageBox>());
            game.Shot("refused-select");
            game.Click("Close", game.Find<CMessageBox>());
            StaysIn(game, Zones.Town);

            refusals.Enqueue(ERR_SUCCESS);
            refusals.Enqueue(ERR_SUCCESS);
            refusals.Enqueue(ERR_NO_LEVEL);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilShown("Your level does not allow you to enter.");
            StaysIn(game, Zones.Town);

            // The channel shows only on developers' servers.
            game.Command("/channel 2");
            game.Until(() => CNetHandler.s_Instance.ChannelID == 2 && CMapManager.IsMapStart);
            StaysIn(game, Zones.Town);

            // The refusal forgot the move, so the same one may be asked again.
            game.Command($"/warp {SampleMaps.Crypt}");
            game.UntilShown("You are being moved to Hollow Crypt.");
            game.UntilInMap(SampleMaps.Crypt);
            game.WalkABit();

            // A won run stays open a minute and a half, time to gather what its fights left on the floor.
            game.Command("/clear");
            game.UntilShown("Closes in", Hud.Main!.UIDungeonTime);
            game.Shot("dungeon-cleared");
            game.WalkABit();
            game.WaitLong(60);
            StaysIn(game, SampleMaps.Crypt);
            game.WaitLong(25);
            game.UntilShown("You are being moved to Aldmoor.");
            game.UntilInMap(Zones.Town);
            game.WalkABit();

            game.Command($"/warp {RiftCamp}");
            game.UntilInMap(RiftCamp);
            game.WaitLong(290);
            game.UntilShown("You will be warped to a random place in 5 minutes.");
            game.Shot("random-warp-warning");
            game.WalkABit();

            // The warp comes ten minutes after the arrival.
            var before = game.Player.Avatar.Position;
            game.WaitLong(300);
            Assert.True(game.Player.Avatar.DistanceTo(before) > 2, "Nobody was warped.");
            Assert.InRange(game.Player.Avatar.DistanceTo(Me.Transform.Position), 0, 0.5f);
            Assert.Equal(RiftCamp, CMapManager.s_Instance.MapID);
            game.WalkABit();

            // Warned late, the player hears all three warnings, the nearest first.
            var soon = GameTimer.GetServerTimeToDateTime().AddSeconds(30);
            CNetHandler.s_Instance.SetRandomWarpWarningTime(soon);
            game.UntilShown("You will be warped to a random place in 1 minute.");
            game.UntilShown("You will be warped to a random place in 3 minutes.");
            game.UntilShown("You will be warped to a random place in 5 minutes.");
        });

    /// <summary>A newer server may refuse with a code that this client has no words for. It still says so plainly.</summary>
    [Fact]
    public void A_refusal_without_a_text_of_its_own_says_that_something_went_wrong() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            const int UnknownCode = 2139;
            WarpRefusal.RefuseTheNextSelect(game, (Protocol.ErrorCode)UnknownCode);

            game.Command($"/warp {SampleMaps.Field}");
            var box = game.Find<CMessageBox>();
            game.UntilShown($"Something went wrong (code {UnknownCode}).", box);
            Assert.False(game.Shows("server_error_"));
            game.Click("Close", box);
            StaysIn(game, Zones.Town);

            // A shop's refusal says the same, in place of a bare number.
            game.Player.Send(new CNetMsg(Protocol.SC_NPC_SHOP_BUY_LIST_ACK).Add(UnknownCode));
            box = game.Find<CMessageBox>();
            game.UntilShown($"Something went wrong (code {UnknownCode}).", box);
            game.Click("Close", box);
        });

    private static void StaysIn(Game game, uint map)
    {
        game.Until(() => Me.CanMove() && !CNetHandler.s_Instance.ZoneSelecting);
        Assert.Equal(map, CMapManager.s_Instance.MapID);
        Assert.True(CGameManager.s_blInGameStart);
        game.WalkABit();
    }
}
