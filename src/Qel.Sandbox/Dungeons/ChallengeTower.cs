using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>How far a character has climbed the tower of challenge.</summary>
public sealed class TowerProgress
{
    public int HighestFloor { get; set; }
    public int ResetsToday { get; set; }
}

/// <summary>Tells the client its progress in the tower of challenge.</summary>
public sealed class ChallengeTower : Feature
{
    protected internal override void SetUp() => On(CS_PLAYER_CHALLENGE_TOWER_REQ, SendProgress);

    private static void SendProgress(Character player)
    {
        var progress = player.Saved<TowerProgress>();
        player.Send(new CNetMsg(SC_PLAYER_CHALLENGE_TOWER_ACK).Add(progress.HighestFloor).Add(progress.ResetsToday));
    }
}
