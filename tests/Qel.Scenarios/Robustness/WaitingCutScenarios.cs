namespace Qel.Scenarios;

/// <summary>
/// The connection is cut while a box from the server waits for an answer, while the character lies dead, while the
/// screen fades on the way through a portal or back from a death, and while the game sleeps. Each time the player ends
/// up playing, alive, and the server hears them.
/// </summary>
public sealed class WaitingCutScenarios
{
    private const int CodeWithoutText = 2139;
    private const string DeathTitle = "You have fallen";
    private const string AutomaticRevival = "You revive automatically in";

    /// <summary>Longer than the death popup's countdown to its automatic revival.</summary>
    private const float FullCountdown = 32;

    [Theory]
    [InlineData(BoxButton.Last)]
    [InlineData(BoxButton.First)]
    public void A_cut_while_the_game_waits_leads_back_to_playing(BoxButton choice) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (var moment in Enum.GetValues<CutMoment>())
            {
                if (CMapManager.s_Instance.MapID != SampleMaps.Field)
                {
                    game.Command($"/warp {SampleMaps.Field}");
                    game.UntilInMap(SampleMaps.Field);
                }

                ReachTheMoment(game, moment);
                Cuts.CutSoon(game);
                game.Wait(1);
                if (moment == CutMoment.Dead)
                    ReviveAfterTheCut(game);
                game.FindTheWayIn(choice);

                Assert.True(CActorMyPlayer.s_Instance.IsAlive(), $"After a cut at {moment}, the player is a ghost.");
                Cuts.AssertTheServerIsHeard(game);
                game.WalkABit();
            }
        });

    private static void ReachTheMoment(Game game, CutMoment moment)
    {
        switch (moment)
        {
            case CutMoment.RefusalBox:
                WarpRefusal.RefuseTheNextSelect(game, (Protocol.ErrorCode)CodeWithoutText);
                game.Command($"/warp {Zones.Town}");
                game.UntilShown($"Something went wrong (code {CodeWithoutText}).", game.Find<CMessageBox>());
                break;
            case CutMoment.Invitation:
                game.Command("/partyinvite Sylvi");
                game.Until(() => CUIPartyHUD.s_Instance.IsJoinPanelShown);
                break;
            case CutMoment.Duel:
                game.FightARival();
                break;
            case CutMoment.Dead:
                game.Command("/die");
                game.UntilShown(DeathTitle);
                break;
            case CutMoment.PortalFadingOut:
                Cuts.TakeAPortal(game);
                UntilFading(game, CGameManager.EFadeType.FT_FADE_OUT);
                game.Frames(5);
                break;
            case CutMoment.PortalFadingIn:
                Cuts.TakeAPortal(game);
                UntilTheArrivalFades(game);
                break;
            case CutMoment.RevivalFadingIn:
                game.Command("/die");
                game.ClickRevive();
                UntilTheArrivalFades(game);
                break;
            case CutMoment.Asleep:
                CSleepMode.ImmediatelySleepOn();
                game.Until(() => game.IsAsleep);
                break;
        }
    }

    /// <summary>Waits through the loading screen, to the fade that uncovers the new map.</summary>
    private static void UntilTheArrivalFades(Game game)
    {
        game.Until(() => CLoading.Background, seconds: 30);
        game.Until(() => !CLoading.Background, seconds: 30);
        UntilFading(game, CGameManager.EFadeType.FT_FADE_IN);
    }

    private static void UntilFading(Game game, CGameManager.EFadeType fade) =>
        game.Until(
            () => CGameManager.s_Instance.Fading && CGameManager.s_Instance.FadeType == fade,
            seconds: 30,
            what: $"a fade of the kind {fade}"
        );

    /// <summary>
    /// The way back in may revive the character by itself, or leave it to the death popup's button. Either way it is
    /// raised once: the report may stay to be read, but counts down to no second revival of a living character.
    /// </summary>
    private static void ReviveAfterTheCut(Game game)
    {
        var revivals = 0;
        game.Server.Log.Received += id =>
        {
            if (id == Protocol.CS_ZONE_PLAYER_REVIVAL_REQ)
                revivals++;
        };

        game.FindTheWayInOrTo(DeathTitle);
        if (game.Shows(DeathTitle))
        {
            game.Until(() => game.CanClick("Btn_Revive"), seconds: 30);
            Assert.False(
                CActorMyPlayer.s_Instance.IsAlive() && game.Shows(AutomaticRevival),
                "The death popup counts down to a revival of a living character."
            );
            game.Click("Btn_Revive");
        }
        game.Until(() => CActorMyPlayer.s_Instance.IsAlive(), seconds: 30);
        game.Wait(FullCountdown);
        Assert.Equal(1, revivals);
    }
}
