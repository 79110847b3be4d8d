using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Using consumables: the common checks and the cool times. What each kind does is up to its feature.</summary>
public sealed class ItemUse : Feature
{
    private readonly Dictionary<EItemConsumptionType, Action<Character, TableRow>> _effects = [];

    protected internal override void SetUp()
    {
        On(CS_ITEM_USE_REQ, Answer);
        OnEntry(EntryStage.Other, SendCoolTimes);
    }

    /// <summary>Says what items of a kind do. The effect may refuse; otherwise one item is used up.</summary>
    public void Handle(EItemConsumptionType kind, Action<Character, TableRow> effect) => _effects[kind] = effect;

    /// <summary>A refusal names the item too, so that the client can end the cool time that it began.</summary>
    private void Answer(Character player, CNetMsg request)
    {
        var uid = request.GetULong();
        var index = player.Belongings.Find(uid)?.Index ?? 0;
        var result = ERR_SUCCESS;
        try
        {
            Consume(player, player.Belongings.Get(uid));
        }
        catch (Refusal refusal)
        {
            result = refusal.Code;
        }
        player.Send(Messages.Result(SC_ITEM_USE_ACK, result).Add(uid).Add(index));
    }

    private void Consume(Character player, Item item)
    {
        var row = item.Row;
        Require(row.Has("UseLevel") && !player.IsDead, ERR_NO_USE_ITEM);
        Require(_effects.TryGetValue(ItemTables.KindOf(row), out var effect), ERR_NO_USE_ITEM);
        Require(!Use<Buffs>().Seals(player, ItemTables.KindOf(row)), ERR_NO_USE_ITEM);
        Require(!IsOverCarried(player, row), ERR_NO_USE_ITEM);
        Require(row.Suits(player), ERR_NO_CLASS);
        Require(player.Level >= row.Int("UseLevel"), ERR_NO_LEVEL);
        Require(!RunningCoolTimes(player).Any(cooling => SharesCoolTime(row, cooling.Key)), ERR_ITEM_COOL);
        Use<Bag>().RequireSpare(player, item, 1);

        effect(player, row);
        if (!row.Bool("Permanent"))
            Use<Bag>().Take(player, item, 1);
        player.Belongings.CoolTimes[item.Index] = Time.Local.AddMilliseconds(row.Int("CoolMs"));
        Raise(new ItemUsed(player, item.Index, 1));
    }

    /// <summary>A potion of health is not drunk while the hero carries more of them than he may.</summary>
    private static bool IsOverCarried(Character player, TableRow row) =>
        ItemTables.KindOf(row) == EItemConsumptionType.ICT_HP
        && CarryLimits.IsOver(player, CarryLimits.KindOf(row.UInt("Index")));

    private static bool SharesCoolTime(TableRow row, uint other) =>
        row.UInt("Index") == other
        || (row.UInt("CoolGroup") != 0 && row.UInt("CoolGroup") == ItemTables.Items.Get(other).UInt("CoolGroup"));

    private IEnumerable<KeyValuePair<uint, DateTimeOffset>> RunningCoolTimes(Character player) =>
        player.Belongings.CoolTimes.Where(cooling => cooling.Value > Time.Local);

    private void SendCoolTimes(Character player) =>
        player.Send(
            new CNetMsg(SC_ITEM_COOLTIME_NOTI).AddList(RunningCoolTimes(player), (msg, cooling) =>
                msg.Add(cooling.Key).Add(cooling.Value.ToUnixTimeSeconds())
            )
        );
}
