/*
 * Turns used shards into points and spends those points to raise statuses that feed a character's
 * stats. The character's saved Imprints holds one points entry for each category and one progress
 * entry for each status, and both kinds are added on first need. A status's table row leads to its
 * category, its group of steps and its option type. Imprint and Reset check first, then move
 * points between the two entries and refresh the stats. AddEffects supplies the rolled values
 * whenever effects are collected.
 */
using Qel.Content;
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Imprint points come from shards of four kinds. Each step of a status costs its points and adds a rolled amount in
/// the step's range; a status can be locked, and reset for its step's price in items or diamonds, which gives its
/// points back.
/// </summary>
public sealed class SoulImprints : Feature
{
    /// <summary>
    /// The enum's number doubles as the category key: GainPoints files points under it, and Imprint
    /// and Reset find them again through the status's ItemSub_Type. A kind left out here gets no
    /// handler from this feature.
    /// </summary>
    private static readonly EItemConsumptionType[] Kinds =
    [
        EItemConsumptionType.ICT_SOULIMPRINT_DESTROY,
        EItemConsumptionType.ICT_SOULIMPRINT_GUARD,
        EItemConsumptionType.ICT_SOULIMPRINT_EXTREME,
        EItemConsumptionType.ICT_SOULIMPRINT_EVENT,
    ];

    private static Table Statuses => TableSet.Sample["SoulImprintData"];
    private static Table Steps => TableSet.Sample["PointConsumptionData"];

    protected internal override void SetUp()
    {
        foreach (var kind in Kinds)
            Use<ItemUse>().Handle(kind, (player, row) => GainPoints(player, (int)kind, row.Int("Amount")));
        On(CS_SOUL_IMPRINT_REQ, Imprint).RefusesWith(SC_SOUL_IMPRINT_ACK);
        On(CS_SOUL_IMPRINT_RESET_REQ, Reset).RefusesWith(SC_SOUL_IMPRINT_RESET_ACK);
        On(CS_SOUL_IMPRINT_LOCK_REQ, Lock).RefusesWith(SC_SOUL_IMPRINT_LOCK_ACK);
        Listen<CollectingEffects>(AddEffects);
    }

    /// <summary>The notice of every category's points and every status's progress.</summary>
    public static CNetMsg List(Character player)
    {
        // Each list goes out as its count and then its entries, so the writes must keep this
        // order.
        var saved = player.Saved<Imprints>();
        var notice = new CNetMsg(SC_SOUL_IMPRINT_NOTI).Add(saved.Points.Count);
        saved.Points.ForEach(points => points.WriteTo(notice));
        notice.Add(saved.Statuses.Count);
        saved.Statuses.ForEach(progress => progress.WriteTo(notice));
        return notice;
    }

    private static void AddEffects(CollectingEffects effects)
    {
        // A reset status stays in the list with Value 0, so it is filtered out here. A locked
        // status still counts, since the lock only guards against change.
        foreach (var progress in effects.Character.Saved<Imprints>().Statuses.Where(progress => progress.Value > 0))
        {
            if (Statuses.Find(progress.Status) is { } row)
                effects.Add(row.Enum<EEffectOptionType>("Option_Type"), progress.Value);
        }
    }

    /// <summary>The category's points, kept from the first time that they are asked for.</summary>
    private static ImprintPoints PointsOf(Character player, int category)
    {
        // Asking adds the missing entry to the saved list. Code that only wants to look uses
        // AvailableOf instead.
        var points = player.Saved<Imprints>().Points;
        var found = points.Find(each => each.Category == category);
        if (found is null)
        {
            found = new ImprintPoints { Category = category };
            points.Add(found);
        }
        return found;
    }

    /// <summary>
    /// Reads without creating an entry, so a refused imprint leaves the saved points untouched; a
    /// missing category counts as 0.
    /// </summary>
    private static int AvailableOf(Character player, int category) =>
        player.Saved<Imprints>().Points.Find(each => each.Category == category)?.Available ?? 0;

    private static ImprintProgress? ProgressOf(Character player, int status) =>
        player.Saved<Imprints>().Statuses.Find(progress => progress.Status == status);

    /// <summary>
    /// Steps count from 1. Imprint asks for Count + 1, the step to be taken, while Reset asks for
    /// Count, the step already reached.
    /// </summary>
    private static TableRow? StepOf(TableRow status, int count) =>
        Steps.FirstOrDefault(step => step.Int("Group") == status.Int("PointConsumption") && step.Int("Count") == count);

    private static void GainPoints(Character player, int category, int amount)
    {
        Require(amount > 0, ERR_NO_USE_ITEM);
        var points = PointsOf(player, category);
        // Total only grows, while Available moves with spending and resets. After a gain of 10 and
        // a step that costs 4 they stand at 10 and 6, and a reset brings Available back to 10.
        points.Total += amount;
        points.Available += amount;
        player.Send(points.WriteTo(Success(SC_SOUL_IMPRINT_POINT_NOTI)));
    }

    private void Imprint(Character player, CNetMsg request)
    {
        int index = request.GetInt();
        var status = Statuses.Find(index) ?? throw new Refusal(ERR_INVALID_ITEM);
        // A first imprint works on a new object that is not saved yet, so a refusal below leaves
        // no empty progress behind.
        var progress = ProgressOf(player, index) ?? new ImprintProgress { Status = index };
        Require(!progress.IsLocked && progress.Count < status.Int("Max_Count"), ERR_MAX_IMPRINT);
        var step = StepOf(status, progress.Count + 1) ?? throw new Refusal(ERR_MAX_IMPRINT);
        int category = (int)status.Enum<EItemConsumptionType>("ItemSub_Type");
        Require(AvailableOf(player, category) >= step.Int("Point"), ERR_NOT_ENOUGH_IMPRINT_POINT);

        var points = PointsOf(player, category);
        points.Available -= step.Int("Point");
        progress.Count++;
        progress.UsedPoints += step.Int("Point");
        // The + 1 makes Status_Max itself reachable: for a range of 3 to 5 the call is Next(3, 6),
        // which gives 3, 4 or 5. Each step adds to the value of the steps before it.
        progress.Value += Dice.Next(step.Int("Status_Min"), step.Int("Status_Max") + 1);
        // Only a new progress is added. A second entry for the same status would make AddEffects
        // count it twice.
        if (ProgressOf(player, index) is null)
            player.Saved<Imprints>().Statuses.Add(progress);
        Use<Stats>().Refresh(player);
        // The inner WriteTo runs first, so the answer carries the progress and then the points.
        player.Send(points.WriteTo(progress.WriteTo(Success(SC_SOUL_IMPRINT_ACK))));
    }

    /// <summary>The price is that of the step the status has reached; the points spent on it come back.</summary>
    private void Reset(Character player, CNetMsg request)
    {
        int index = request.GetInt();
        bool isDia = request.GetBool();
        var status = Statuses.Find(index) ?? throw new Refusal(ERR_INVALID_ITEM);
        var progress = ProgressOf(player, index);
        // Covers a status never imprinted, where progress is null, one already reset, and a locked
        // one. UsedPoints is 0 after a reset, so the same points cannot come back twice.
        Require(progress is { UsedPoints: > 0, IsLocked: false }, ERR_INVALID_ITEM);
        var step = StepOf(status, progress!.Count) ?? throw new Refusal(ERR_INVALID_ITEM);
        // Payment comes before the refund, so a refusal thrown here leaves points and progress as
        // they were.
        if (isDia)
            Use<Wallet>().Spend(player, DIA, step.Int("Reset_Cash_Value"));
        else
            Use<Bag>()
                .Take(
                    player,
                    TableSet.Sample.Settings("SoulImprintConfig").UInt("SoulImprintResetItem"),
                    step.Int("Reset_Item_Count")
                );

        var points = PointsOf(player, (int)status.Enum<EItemConsumptionType>("ItemSub_Type"));
        // The refund must read UsedPoints before the next statement clears it.
        points.Available += progress.UsedPoints;
        (progress.Count, progress.UsedPoints, progress.Value) = (0, 0, 0);
        Use<Stats>().Refresh(player);
        player.Send(points.WriteTo(Success(SC_SOUL_IMPRINT_RESET_ACK).Add(index)));
    }

    private void Lock(Character player, CNetMsg request)
    {
        int index = request.GetInt();
        bool isLocked = request.GetBool();
        var progress = ProgressOf(player, index);
        // A status without a value, whether untouched or reset, cannot be locked or unlocked.
        Require(progress is { Value: > 0 }, ERR_INVALID_ITEM);

        progress!.IsLocked = isLocked;
        player.Send(Success(SC_SOUL_IMPRINT_LOCK_ACK).Add(index).Add(isLocked));
    }
}
