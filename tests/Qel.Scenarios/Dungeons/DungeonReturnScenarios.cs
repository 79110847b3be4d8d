using System.Text.RegularExpressions;

namespace Qel.Scenarios;

/// <summary>A hero leaves the game in a dungeon, by the character list or by quitting, and comes back into it or to town.</summary>
public sealed partial class DungeonReturnScenarios
{
    private const uint FirstFloor = 6001;
    private const uint Barrow = 7001;
    private const uint BarrowBossBatch = 2043;
    private const uint SlimeHall = 8001;
    private const uint SlimeKingBatch = 2010;
    private const int FloorSeconds = 300;
    private const string ReconnectQuestion = "The connection was lost. Try again?";

    private static CNetHandler Net => CNetHandler.s_Instance;

    [GeneratedRegex(@"^(\d\d):(\d\d)$")]
    private static partial Regex ClockFace();

    private static Zone EnterFirstFloor(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command("/level 5");
        game.Command($"/warp {FirstFloor}");
        game.UntilInMap(FirstFloor);
        game.UntilShown("Time left", Hud.Main!.UIDungeonTime);
        return game.Player.Avatar.Zone!;
    }

    private static void Fell(Game game, Monster foe) =>
        game.Server.Use<Combat>().Hit(game.Player.Avatar, foe, new Blow(0, foe.Hp));

    /// <summary>The seconds that the dungeon's clock shows.</summary>
    private static int SecondsLeft(Game game)
    {
        var face = game.Find<Label>(label => ClockFace().IsMatch(label.Text), Hud.Main!.UIDungeonTime);
        var parts = ClockFace().Match(face.Text).Groups;
        return int.Parse(parts[1].Value) * 60 + int.Parse(parts[2].Value);
    }

    private static void LeaveAndComeBack(Game game, float secondsAway)
    {
        game.ReturnToLobby();
        game.WaitLong(secondsAway);
        game.StartGame();
    }

    [Fact]
    public void A_floor_left_for_the_character_list_keeps_its_fallen_foes_and_its_clock_runs_on() =>
        Game.Play(game =>
        {
            var floor = EnterFirstFloor(game);
            var endsAt = game.Server.Time.Now + SecondsLeft(game);
            var goblins = floor.All<Monster>();
            Fell(game, goblins[0]);
            game.WaitLong(60);

            LeaveAndComeBack(game, secondsAway: 60);
            game.UntilInMap(FirstFloor);
            Assert.Same(floor, game.Player.Avatar.Zone);
            Assert.Equal(goblins.Count - 1, floor.All<Monster>().Count(goblin => !goblin.IsDead));
            int left = SecondsLeft(game);
            Assert.InRange(endsAt - game.Server.Time.Now - left, -1, 1);
            game.Shot("tower-floor-again");

            // The floor is lost when the clock of its first entry runs out.
            var clear = game.Server.Use<ZoneClear>();
            game.WaitLong(left - 5);
            Assert.False(clear.HasEnded(floor));
            game.Until(() => clear.HasEnded(floor), 10);
            game.Until(() => game.All<CUIDungeonResult>().Count > 0);
        });

    /// <summary>So long that the sandbox takes the hero out of the game, as it does one who quits.</summary>
    private static void LoseTheLineForLong(Game game)
    {
        var hero = game.Player;
        game.Command("/silence 45");
        game.Until(() => !hero.IsOnline, seconds: 60);
        game.Until(() => game.Shows(ReconnectQuestion), seconds: 30);
        game.WaitLong(15);
        game.Click("Btn_Yes");
        game.Until(() => hero.IsOnline && Net.NetState == CNetHandler.ENetState.Login, seconds: 30);
        game.UntilInWorld();
        game.Until(() => hero.Avatar.Zone is not null);
    }

    [Fact]
    public void A_line_lost_for_long_on_a_floor_leaves_its_fallen_foes_down_and_its_clock_as_it_ran() =>
        Game.Play(game =>
        {
            var floor = EnterFirstFloor(game);
            var endsAt = game.Server.Time.Now + SecondsLeft(game);
            var goblins = floor.All<Monster>();
            Fell(game, goblins[0]);

            LoseTheLineForLong(game);
            Assert.Same(floor, game.Player.Avatar.Zone);
            Assert.Equal(goblins.Count - 1, floor.All<Monster>().Count(goblin => !goblin.IsDead));
            Assert.InRange(endsAt - game.Server.Time.Now - SecondsLeft(game), -1, 1);
        });

    /// <summary>The client comes back to the floor that it still shows, and is taken to town instead.</summary>
    [Fact]
    public void A_line_lost_while_the_floor_s_time_runs_out_leads_back_to_town() =>
        Game.Play(game =>
        {
            EnterFirstFloor(game);
            game.WaitLong(SecondsLeft(game) - 10);
            LoseTheLineForLong(game);
            game.UntilInMap(Zones.Town);
        });

    [Fact]
    public void A_hero_away_while_his_floor_s_time_runs_out_comes_back_in_town() =>
        Game.Play(game =>
        {
            EnterFirstFloor(game);
            LeaveAndComeBack(game, secondsAway: FloorSeconds);
            game.UntilInMap(Zones.Town);
            Assert.Equal(0, game.Player.Saved<TowerProgress>().HighestFloor);
        });

    [Fact]
    public void A_hero_who_leaves_a_won_barrow_comes_back_in_town_and_not_to_its_golem_again() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/warp {Barrow}");
            game.UntilInMap(Barrow);
            var golem = game.Player.Avatar.Zone!.All<Monster>().Single(foe => foe.Spawn.Batch == BarrowBossBatch);
            Fell(game, golem);
            game.UntilShown("Closes in", Hud.Main!.UIDungeonTime);

            LeaveAndComeBack(game, secondsAway: 5);
            game.UntilInMap(Zones.Town);
        });

    /// <summary>
    /// A style dungeon's run is its room's, which the hero leaves with the game, won or not: the next start of the game
    /// finds him in town, and not in a fresh run of his own whose king pays again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_who_quits_a_style_dungeon_comes_back_in_town(bool isWon) =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.CreateStyleRoom(game.OpenStyleDungeons(), "Tg_CountMin");
                game.UntilInMap(SlimeHall);
                if (!isWon)
                    return;

                var king = game.Player.Avatar.Zone!.All<Monster>().Single(foe => foe.Spawn.Batch == SlimeKingBatch);
                Fell(game, king);
                game.Until(() => game.Find<CUIStyleResultPopup>().IsVisible(), seconds: 10);
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.UntilInMap(Zones.Town);
            }
        );
}
