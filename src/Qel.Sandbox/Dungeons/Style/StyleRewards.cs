using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The rewards of a cleared style dungeon: the clear rewards, and then every choice reward once or, when the player
/// picks one, only that one, multiplied. A player who does not pick in time gets each once, and is answered as for a
/// pick of none: the client's choice has closed by itself by then, and he is told of his rewards and shown out.
/// </summary>
public sealed class StyleRewards : Feature
{
    /// <summary>The client opens its choice a few seconds after the clear, and may answer at the last moment.</summary>
    private const double PickGrace = 5;

    private readonly Dictionary<uint, RewardOffer> _offers = [];

    private static Table Rewards => TableSet.Sample["Dungeon_Reward"];

    private static int PickSeconds => TableSet.Sample.Settings("GameConfig").Int("Choice_Reward_Time");

    private static int Multiple => TableSet.Sample.Settings("GameConfig").Int("StyleDungeon_Reward_Multiple");

    protected internal override void SetUp()
    {
        On(CS_CHOICE_REWARD_PICK_REQ, Pick);
        Listen<LoggedOut>(e => PayUnpicked(e.Character));
    }

    /// <summary>Owes the rewards of the zone's dungeon to everyone who is in it.</summary>
    public void Offer(Zone zone)
    {
        uint choices = StyleDungeonRules.DungeonOf(zone.MapId).UInt("Choice_reward_ID");
        foreach (var player in zone.All<Avatar>().Select(avatar => avatar.Character).Where(c => !c.IsSimulated))
        {
            PayUnpicked(player);
            var deadline = After(PickSeconds + PickGrace, () => PayOnTimeUp(player));
            _offers[player.Id] = new RewardOffer(zone.MapId, choices, deadline);
        }
    }

    /// <summary>The choice is 0 for none, else the number of the choice reward, from 1.</summary>
    public static List<(ERewardType Kind, uint Item, int Count)> RewardsFor(uint mapId, int choice)
    {
        var dungeon = StyleDungeonRules.DungeonOf(mapId);
        var rewards = PartsOf(dungeon.UInt("Clear_reward_ID"));
        var choices = PartsOf(dungeon.UInt("Choice_reward_ID"));
        if (choice == 0)
            rewards.AddRange(choices);
        else
            rewards.Add(choices[choice - 1] with { Count = choices[choice - 1].Count * Multiple });
        return rewards;
    }

    private static List<(ERewardType Kind, uint Item, int Count)> PartsOf(uint rewardId) =>
        Rewards.Find(rewardId) is { } row ? DungeonClears.PartsOf(row) : [];

    private void Pick(Character player, CNetMsg request)
    {
        var (choiceRewardId, choice) = (request.GetInt(), request.GetInt());
        var offer = _offers.GetValueOrDefault(player.Id);
        int choiceCount = offer is null ? 0 : PartsOf(offer.ChoiceRewardId).Count;
        if (offer is null || offer.ChoiceRewardId != (uint)choiceRewardId || choice < 0 || choice > choiceCount)
        {
            var refusal = new CNetMsg(SC_CHOICE_REWARD_PICK_ACK).Add(choiceRewardId).Add(choice);
            player.Send(refusal.Add((int)ErrorCode.ERR_NOT_READY).Add(0u).Add(0u).Add(0));
            return;
        }

        Pay(player, offer, choice);
        player.Send(Paid(offer, choice));
    }

    /// <summary>The time for the pick is up, and the player has not answered.</summary>
    private void PayOnTimeUp(Character player)
    {
        if (_offers.GetValueOrDefault(player.Id) is not { } offer)
            return;

        Pay(player, offer, choice: 0);
        player.Send(Paid(offer, choice: 0));
    }

    /// <summary>The answer to a pick that was paid, with the way out of the dungeon.</summary>
    private static CNetMsg Paid(RewardOffer offer, int choice)
    {
        var dungeon = StyleDungeonRules.DungeonOf(offer.MapId);
        var answer = new CNetMsg(SC_CHOICE_REWARD_PICK_ACK).Add((int)offer.ChoiceRewardId).Add(choice);
        answer.Add((int)ErrorCode.ERR_SUCCESS).Add(offer.MapId);
        return answer.Add(dungeon.UInt("End_Teleport_Map_Id")).Add(dungeon.Int("End_Teleport_Potal_ID"));
    }

    private void PayUnpicked(Character player)
    {
        if (_offers.GetValueOrDefault(player.Id) is { } offer)
            Pay(player, offer, choice: 0);
    }

    private void Pay(Character player, RewardOffer offer, int choice)
    {
        _offers.Remove(player.Id);
        offer.Deadline.Cancel();
        Use<DungeonClears>().Grant(player, RewardsFor(offer.MapId, choice));
    }
}
