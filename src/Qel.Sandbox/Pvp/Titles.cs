using Qel.Content;
using static Qel.GameDefine.ETitleGetType;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Titles: earned by reaching an achievement's step or finishing a quest, worn one at a time. Every owned title adds
/// its collection effects, the worn one its buff, and owning enough of them pays the collection's steps.
/// </summary>
public sealed class Titles : Feature
{
    private static readonly Table Rows = TableSet.Sample["TitleData"];
    private static readonly Table Effects = TableSet.Sample["TitleEffect"];
    private static readonly Table Steps = TableSet.Sample["TitleRegister"];
    private static readonly Table Buffs = TableSet.Sample["Buff_New"];

    /// <summary>What the veteran has won on the way to its level, and the title it wears.</summary>
    private static readonly uint[] VeteransTitles = [2, 3, 12];
    private const uint VeteransWornTitle = 6;
    private const int AfterOthers = 1000;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendTitles);
        On(CS_TITLE_EQUIP_REQ, (player, request) => Wear(player, request.GetUInt()));
        On(CS_TITLE_UNEQUIP_REQ, player => Wear(player, 0));
        Listen<DescribingCharacter>(e => e.Record.Title = e.Character.Saved<TitleCollection>().Worn);
        Listen<CollectingEffects>(AddEffects);
        Listen<CharacterCreated>(e => Furnish(e.Character), AfterOthers);

        // After the achievements have counted the same deed.
        Listen<Deed>(e => EarnByAchievements(e.Character), order: 10);
        Listen<LevelGained>(e => EarnByAchievements(e.Character), order: 10);
        Listen<QuestCompleted>(e => EarnAll(e.Character, row => IsEarnedBy(row, TGT_QUEST, e.Index)));
        Command("title INDEX", "Gives you a title", (player, args) => Give(player, (uint)args.Int(0)));
    }

    /// <summary>Gives a title that the character lacks, and pays the collection's steps that it completes.</summary>
    public void Give(Character player, uint title)
    {
        var titles = player.Saved<TitleCollection>();
        if (Rows.Find(title) is null || titles.Owned.Contains(title))
            return;

        titles.Owned.Add(title);
        player.Send(new CNetMsg(SC_TITLE_NEW_ACK).Add(title));
        PayCollectionSteps(player, titles);
        Use<Stats>().Refresh(player);
    }

    /// <summary>
    /// The veteran's collection rewards count as collected long ago, so they are not paid again, and so do the
    /// achievement steps that its titles were earned by, which it would otherwise still be offered to claim.
    /// </summary>
    private void Furnish(Character player)
    {
        if (player.Sample != Sample.Veteran)
            return;

        var titles = player.Saved<TitleCollection>();
        var won = Rows.Where(row => IsReachedAchievement(player, row)).Select(row => row.UInt("Index"));
        titles.Owned.AddRange(won.Concat(VeteransTitles).Except(titles.Owned).ToList());
        titles.Worn = VeteransWornTitle;
        foreach (var row in Rows.Where(row => titles.Owned.Contains(row.UInt("Index"))))
        {
            if (row.Enum<ETitleGetType>("Get_Type") == TGT_ACHIEVEMENT)
                Use<Achievements>().CountAsPaid(player, row.UInt("Get_Link_ID"));
        }
        int counted = CountedForSteps(titles);
        titles.RewardedStep = Steps
            .Where(step => step.Int("Count") <= counted)
            .Select(step => step.Int("Index"))
            .DefaultIfEmpty()
            .Max();
    }

    private static void SendTitles(Character player)
    {
        var titles = player.Saved<TitleCollection>();
        var list = new CNetMsg(SC_TITLE_LIST_ACK).AddList(titles.Owned, (msg, title) => msg.Add(title));
        player.Send(list.Add(titles.RewardedStep));
    }

    /// <summary>0 takes the worn title off. Everyone who sees the character sees the new title over it.</summary>
    private void Wear(Character player, uint title)
    {
        var titles = player.Saved<TitleCollection>();
        var id = title == 0 ? SC_TITLE_UNEQUIP_ACK : SC_TITLE_EQUIP_ACK;
        var refusal = title switch
        {
            0 when titles.Worn == 0 => ErrorCode.ERR_INVALID_TITLE,
            not 0 when !titles.Owned.Contains(title) => ErrorCode.ERR_INVALID_TITLE,
            _ => ErrorCode.ERR_SUCCESS,
        };
        if (refusal != ErrorCode.ERR_SUCCESS)
        {
            player.Send(new CNetMsg(id).Add(player.Id).Add((int)refusal));
            return;
        }

        titles.Worn = title;
        player.Avatar.Look.Title = title;
        player.Avatar.Broadcast(new CNetMsg(id).Add(player.Id).Add((int)ErrorCode.ERR_SUCCESS).Add(title));
        Use<Stats>().Refresh(player);
    }

    private static void AddEffects(CollectingEffects e)
    {
        var titles = e.Character.Saved<TitleCollection>();
        foreach (var title in titles.Owned)
        {
            if (Effects.Find(title) is { } owned)
                e.Add(Enumerable.Range(1, 5).Select(n => owned.UInt($"Effect{n}")));
        }
        if (Rows.Find(titles.Worn) is { } worn && Buffs.Find(worn.UInt("Buff_ID")) is { } buff)
            e.Add(Enumerable.Range(1, 10).Select(n => buff.UInt($"Effect_Id{n}")));
    }

    private void EarnByAchievements(Character player) => EarnAll(player, row => IsReachedAchievement(player, row));

    private static bool IsReachedAchievement(Character player, TableRow row) =>
        row.Enum<ETitleGetType>("Get_Type") == TGT_ACHIEVEMENT
        && Achievements.IsReached(player, row.UInt("Get_Link_ID"));

    private static bool IsEarnedBy(TableRow row, ETitleGetType way, uint link) =>
        row.Enum<ETitleGetType>("Get_Type") == way && row.UInt("Get_Link_ID") == link;

    /// <summary>Only while played: a character that is still being made is furnished instead.</summary>
    private void EarnAll(Character player, Func<TableRow, bool> isEarned)
    {
        if (player.Session is null)
            return;

        var owned = player.Saved<TitleCollection>().Owned;
        foreach (var row in Rows.Where(row => !owned.Contains(row.UInt("Index")) && isEarned(row)).ToList())
            Give(player, row.UInt("Index"));
    }

    /// <summary>Event titles have a collection of their own, which has no steps.</summary>
    private static int CountedForSteps(TitleCollection titles) =>
        titles.Owned.Count(title => Rows.Find(title)?.Enum<ETitleCategory>("Category") < ETitleCategory.TC_EVENT);

    /// <summary>The steps are paid in order; the client hears of the last one paid.</summary>
    private void PayCollectionSteps(Character player, TitleCollection titles)
    {
        var paid = titles.RewardedStep;
        int counted = CountedForSteps(titles);
        foreach (var step in Steps.Where(step => step.Int("Index") > paid && step.Int("Count") <= counted))
        {
            var kind = step.Enum<ERewardType>("Reward_Type");
            Use<Rewards>().Pay(player, (EPropertType)kind, step.UInt("Reward_Item"), step.Int("Reward_Count"));
            titles.RewardedStep = step.Int("Index");
        }
        if (titles.RewardedStep != paid)
            player.Send(new CNetMsg(SC_TITLE_REGISTER_NOTI).Add(titles.RewardedStep));
    }
}
