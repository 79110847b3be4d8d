using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The colosseum's ranks. The sample world holds no colosseum fights, so no score has been set: the list is empty,
/// and the asker's own line carries no rank.
/// </summary>
public sealed class ColosseumRanks : Feature
{
    private const int NameSize = 12;
    private const int Unranked = 0;

    protected internal override void SetUp() => On(CS_COLOSSEUM_RANK_GET_REQ, Answer);

    private static void Answer(Character player)
    {
        const int NoScore = 0;
        const short NoGuildMark = 0;
        const uint NoGuild = 0;
        var answer = new CNetMsg(SC_COLOSSEUM_RANK_GET_ACK)
            .Add(player.Id)
            .Add(player.Name, NameSize)
            .Add(player.Level)
            .Add((int)player.Abilities.Power)
            .Add(NoGuild)
            .Add("", NameSize)
            .Add(NoGuildMark)
            .Add(NoScore)
            .Add((int)player.Class)
            .Add(Unranked);
        player.Send(answer.Add(0));
    }
}
