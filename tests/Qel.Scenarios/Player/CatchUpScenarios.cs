using static Qel.Protocol;

namespace Qel.Scenarios;

/// <summary>
/// The server puts the hero back where it has him, after a knock-back or a dash, and the hero catches up with that
/// place while the stick pushes him on. The catch-up is not a wall: he walks on as soon as it is done.
/// </summary>
public sealed class CatchUpScenarios
{
    private const uint BoarsBite = 10001;
    private const uint Charge = 2014;

    /// <summary>Where the boar waits, out of the way.</summary>
    private static readonly (int X, int Z) ByTheFountain = (54, 40);

    /// <summary>
    /// From where the boars graze, across open ground within a charge's reach, with room before and beyond the line:
    /// due east, due west and slantwise. Along an axis the steps of the first catch-up end on a rounding of its
    /// offset, which must not pass for the next catch-up before the server has sent it.
    /// </summary>
    public static TheoryData<float, float> ChargesAhead =>
        new()
        {
            { 7, 0 },
            { -7, 0 },
            { 5, 5 },
        };

    /// <summary>Open ground west of the square, with room ahead and behind as the camera looks.</summary>
    private static readonly (int X, int Z) OnTheGreen = (40, 34);

    /// <summary>
    /// How far back the server has him: more than the tolerance that leaves a small difference be. The three lie a
    /// third of the catch-up's step at 60 frames a second apart, so that one of them at least ends the catch-up with a
    /// short pull, which may leave the hero's step nearly nothing.
    /// </summary>
    private static readonly float[] Behind = [3, 3.055f, 3.11f];

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static Vector3 Here => Me.Transform.Position;

    [Fact]
    public void The_walk_goes_on_through_the_catch_up_after_a_knock_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(3);
            game.Command($"/goto {ByTheFountain.X} {ByTheFountain.Z}");
            game.Wait(1);
            // Called to a point, as a monster called by command keeps out of the town.
            var boar = game.SpawnAt(Game.Boar, new Vector3(ByTheFountain.X + 2, 0, ByTheFountain.Z));

            // Neither the boar nor the other players, who would fell it, stir.
            foreach (var creature in game.Player.Avatar.Zone!.All<Creature>().Where(one => one != game.Player.Avatar))
                creature.BusyUntil = double.MaxValue;

            foreach (var perSecond in (int[])[60, 144])
            foreach (var behind in Behind)
            {
                game.Command($"/goto {OnTheGreen.X} {OnTheGreen.Z}");
                game.Wait(1.5f);
                Vector3 ahead = Me.GetCalInputDirMove(Stick);
                Assert.True(
                    Navigation.Grid!.ClearShare(Here - ahead * 2, Here + ahead * 9) >= 1,
                    $"The way through {Here} is not open."
                );

                Push(game, perSecond, ahead, Stick, seconds: 0.4f);
                var knocked = Navigation.Grid.OnGround(Here - ahead * behind);
                KnockBack(game, boar, knocked);
                var (back, made, stood) = Push(game, perSecond, ahead, Stick, seconds: 1.2f);
                Me.OnActorStop();
                game.Frames(2);

                string where = $"At {perSecond} frames a second, knocked {behind} m back,";
                Assert.True(back > 0.5f, $"{where} the hero was not pulled back.");
                Assert.True(stood < 0.15f && made > 3, $"{where} he stood {stood:f2} s of 1.2 and made {made:f2} m.");
            }
        });

    /// <summary>
    /// The hero charges a boar and fells it, and the server has the dash end further on than he did. As he stands, he
    /// takes up the catch-up with that place, and walks back the way that he came, away from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChargesAhead))]
    public void The_walk_goes_on_through_the_catch_up_after_a_dash(float east, float north) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            // A boar of its own, across open ground as far as a charge reaches, so that the way back is open too.
            var spawned = game.SpawnAt(Game.Boar, Here + new Vector3(east, 0, north));
            foreach (var monster in game.Player.Avatar.Zone!.All<Monster>())
                monster.BusyUntil = double.MaxValue;

            var boar = CResManager.s_Instance.FindMonster(spawned.Id)!;
            var start = Here;
            Me.SelectedObject(boar);
            Me.AddNextSkill(Charge, game.QuickSlot(Charge), userInput: true);
            game.Until(() => Me.IsDash);
            game.Until(() => !Me.IsDash && !Me.IsAttacking && Me.MoveSpeed == game.Player.Abilities.RunSpeed);
            Vector3 way = (start - Here).Flat.Normalized;
            Assert.True((start - Here).Flat.Length() > 3, $"The hero dashed no way from {start} to {Here}.");
            Fell(game, boar);

            // There and back along the way that he dashed, with the server's place behind him each time.
            foreach (var behind in Behind)
            {
                var serversEnd = Navigation.Grid!.OnGround(Here - way * behind);
                game.Player.Avatar.Position = serversEnd;
                game.Player.Send(new CNetMsg(SC_ZONE_POSITION_NOTI).Add(serversEnd));
                game.Until(() => Me.m_vCorrectPos != Vector3.Zero);

                var stick = Quaternion.Euler(0, -CMainCamera.s_Instance.Transform.Angles.Y, 0).Rotate(way);
                var (back, made, stood) = Push(game, perSecond: 60, way, stick, seconds: 1);
                Me.OnActorStop();
                game.Frames(2);
                way = -way;

                string where = $"With the server's place {behind} m behind him,";
                Assert.True(back > 0.5f, $"{where} the hero was not pulled back.");
                Assert.True(stood < 0.15f && made > 2, $"{where} he stood {stood:f2} s of 1 and made {made:f2} m.");
            }
        });

    /// <summary>Out of the way of the catch-up, which would otherwise pull the hero into it.</summary>
    private static void Fell(Game game, CActorMonster boar)
    {
        var hero = game.Player.Avatar;
        var felled = hero.Zone!.All<Monster>().First(monster => monster.Id == boar.GetID());
        game.Server.Use<Combat>().Hit(hero, felled, new Blow(Charge, felled.Hp));
        game.Until(() => !boar.IsAlive());
    }

    /// <summary>Forwards, as the camera looks.</summary>
    private static Vector3 Stick => new(0, 0, 1);

    /// <summary>
    /// The boar's blow knocks the hero back, and the server tells him where it has him. The knock-back stops his walk,
    /// so that he takes up the catch-up as he stands, and pushes on into it.
    /// </summary>
    private static void KnockBack(Game game, Monster boar, Vector3 knocked)
    {
        var hero = game.Player.Avatar;
        hero.Position = knocked;
        game.Server.Use<Combat>().Hit(boar, hero, new Blow(BoarsBite, 1) { Reaction = EReactType.RT_KNOCK_BACK });
        game.Player.Send(new CNetMsg(SC_ZONE_POSITION_NOTI).Add(knocked));
    }

    /// <summary>
    /// Holds the stick one way, which is ahead on the ground, frame by frame. Gives how far the hero went back at most
    /// from the furthest that he had come and how far he made in the end, both along the way ahead, and how long he
    /// stood though the stick pushed him, after the first tenth of a second, in which the knock-back may stop him.
    /// </summary>
    private static (float Back, float Made, float Stood) Push(
        Game game,
        int perSecond,
        Vector3 ahead,
        Vector3 stick,
        float seconds
    )
    {
        var start = Here;
        var (furthest, back, stood) = (0f, 0f, 0f);
        int frames = (int)(seconds * perSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            Me.OnActorMove(stick);
            game.Frames(1, perSecond);
            float made = Vector3.Dot(Here - start, ahead);
            furthest = MathF.Max(furthest, made);
            back = MathF.Max(back, furthest - made);
            if (!Me.IsMoving && frame >= perSecond / 10)
                stood += 1f / perSecond;
        }
        return (back, Vector3.Dot(Here - start, ahead), stood);
    }
}
