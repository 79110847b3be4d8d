/*
 * Runs two clients whose scripts keep step only by watching each other's hero. Aldren's side also
 * holds the server: it creates Linnet's character, brings her to the field and places her beside
 * him. She then walks and he checks where he sees her stop; she kills a boar while he watches, and
 * he kills one while she watches. His closing walk is the movement that her last wait looks for,
 * so changing a step on one side can leave the other waiting until it times out.
 */
namespace Qel.Scenarios;

/// <summary>Two real clients in one field, each watching the other.</summary>
public sealed class TogetherScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Two_clients_see_each_other_walk_and_fight() => Game.PlayTogether(Aldren, Linnet);

    private static void Aldren(Game game)
    {
        var roster = game.Server.Roster;
        // The account must be the one that Linnet's side logs in with, "Newcomer".
        var linnet = roster.Create(roster.AccountNamed("Newcomer")!, "Linnet", EPlayerClass.PC_ARCHER, Sample.Veteran);
        game.EnterAs(Sample.Veteran);
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilInMap(SampleMaps.Field);
        game.Command("/goto 54 32");

        // They would take the boars.
        foreach (var other in game.Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;

        game.Until(() => linnet.Avatar.Zone is not null, seconds: 60);
        var travel = game.Server.Use<Travel>();
        travel.Send(linnet, SampleMaps.Field);
        // Both must share a zone before the teleport, because it uses a position taken from
        // Aldren's.
        game.Until(() => linnet.Avatar.Zone == game.Player.Avatar.Zone, seconds: 30);
        // Four units away is inside the six that Linnet's side waits for.
        travel.Teleport(linnet, game.Player.Avatar.Position + new Vector3(4, 0, 0));

        var her = game.Find<CActorPlayer>(player => NameOf(player) == "Linnet");
        game.Wait(1);
        // Taken after a pause, so that the teleport is not mistaken for her walk.
        var seenAt = her.Transform.Position;
        game.Until(() => her.IsMoving, seconds: 30);
        game.Until(() => !her.IsMoving && Vector3.Distance(her.Transform.Position, seenAt) > 2);
        // Compares where this client draws her with where the server holds her.
        Assert.InRange(linnet.Avatar.DistanceTo(her.Transform.Position), 0, 0.5f);

        var herKills = 0;
        // Listening starts before her attack is awaited, so a quick kill is still counted.
        game.Server.Events.Listen<MonsterKilled>(kill => herKills += kill.Character == linnet ? 1 : 0);
        game.Until(() => her.IsAttacking, seconds: 30);
        game.Shot("together-she-fights", settleSeconds: 0.1f);
        game.Until(() => herKills > 0, seconds: 30);

        var boar = NearestBoar();
        Me.SelectedObject(boar);
        Me.SelectedObject(boar);
        game.Until(() => !boar.IsAlive(), seconds: 30);
        game.Wait(2);
        // Linnet's side ends only once it sees him move more than one unit.
        game.WalkABit();
    }

    private static void Linnet(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        game.Until(() => CMapManager.HasInstance && CMapManager.s_Instance.MapID == SampleMaps.Field, seconds: 90);
        game.UntilInMap(SampleMaps.Field);
        var him = game.Find<CActorPlayer>(player => NameOf(player) == "Aldren");
        game.Until(() => Me.CalcTargetDist(him) < 6);

        // Gives Aldren's side time to note where she stands before she walks.
        game.Wait(2);
        game.Press(Key.D, seconds: 1);
        game.Until(() => !Me.IsMoving);

        // Only the host moves heroes by command, so she waits until a boar stands where the HUD leaves the click to it.
        game.Until(() => NearestClickableBoar(game) is not null, seconds: 30);
        var boar = NearestClickableBoar(game)!;
        // Aims one unit above the boar's position, the same point that NearestClickableBoar
        // tested.
        game.ClickWorld(boar.Transform.Position + Vector3.Up);
        game.ClickWorld(boar.Transform.Position + Vector3.Up);
        game.Until(() => !boar.IsAlive(), seconds: 30);

        game.Until(() => him.IsAttacking, seconds: 30);
        game.Shot("together-he-fights", settleSeconds: 0.1f);
        var seenAt = him.Transform.Position;
        game.Until(() => Vector3.Distance(him.Transform.Position, seenAt) > 1, seconds: 30);
    }

    /// <summary>
    /// A player whose data has not arrived gets an empty name, so a search by name passes over him
    /// and tries again.
    /// </summary>
    private static string NameOf(CActorPlayer player) => player.EnterPlayer?.PlayerData?.m_strPlayerName ?? "";

    private static CActorMonster NearestBoar() => Game.Boars().Where(boar => boar.IsAlive()).MinBy(Me.CalcTargetDist)!;

    /// <summary>
    /// Gives null when no living boar can be clicked, as MinBy does for an empty sequence of
    /// objects; Linnet's wait relies on that.
    /// </summary>
    private static CActorMonster? NearestClickableBoar(Game game) =>
        Game.Boars()
            .Where(boar => boar.IsAlive() && game.CanClickWorld(boar.Transform.Position + Vector3.Up))
            .MinBy(Me.CalcTargetDist);
}
