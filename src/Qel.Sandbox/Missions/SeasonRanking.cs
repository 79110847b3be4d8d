/*
 * Answers a ranking request with the hundred best season scores at most, worked out anew from the
 * roster and the wallet balances. SendRanking filters, sorts and numbers the characters, and Write
 * appends one entry for each of them.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Ranks the characters by their season score.</summary>
public sealed class SeasonRanking : Feature
{
    private const int Places = 100;
    private const int NameSize = 12;
    private const int AllClasses = 0;
    private const int LastPart = 1;

    protected internal override void SetUp() => On(CS_PLAYER_SEASON_ACHIEVE_RANK_LIST_REQ, SendRanking);

    private long ScoreOf(Character character) => Use<Wallet>().Balance(character, EPropertType.SEASON_SCORE);

    private void SendRanking(Character player, CNetMsg request)
    {
        var (id, type) = (request.GetUInt(), request.GetInt());
        // Type 0 lets in all classes; another type is one below the class number, so type 1 keeps
        // class 2. Characters without a positive score are left out. The sort is stable, so equal
        // scores keep the roster's order and still get different ranks.
        var ranked = Roster
            .Characters.Where(character =>
                ScoreOf(character) > 0 && (type == AllClasses || (int)character.Class == type + 1)
            )
            .OrderByDescending(ScoreOf)
            .Take(Places)
            .Index()
            .ToList();

        var answer = new CNetMsg(SC_PLAYER_SEASON_ACHIEVE_RANK_LIST_ACK)
            .Add(id)
            .Add(Time.NextReset.ToUnixTimeSeconds());
        player.Send(
            answer.Add(type).Add(LastPart).AddList(ranked, (msg, place) => Write(msg, place.Index + 1, place.Item))
        );
    }

    private CNetMsg Write(CNetMsg msg, int rank, Character character) =>
        msg.Add(rank)
            .Add(rank)
            .Add((int)character.Class)
            .Add(character.Id)
            .Add(ScoreOf(character))
            .Add(character.Name, NameSize)
            .Add(World.Saved<GuildRoll>().GuildNameOf(character.Id), NameSize);
}
