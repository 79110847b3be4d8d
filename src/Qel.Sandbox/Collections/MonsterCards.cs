using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Monster cards registered into the card book roll an effect of their card; registering again replaces it, unless
/// protection keeps a better one. Two cards of a grade fuse into a new card. The entries, the milestones they reach
/// and the areas they complete add to the stats, and a completed area pays its reward once.
/// </summary>
public sealed class MonsterCards : Feature
{
    public const int MaxBatch = 20;
    private const int NoGoal = 5;
    private const int AllGrades = 0;
    private const int StartsBuff = 1;

    /// <summary>The odds of each effect grade, from normal to legend, out of 100.</summary>
    private static readonly int[] GradeOdds = [60, 25, 10, 4, 1];

    /// <summary>Out of 100, how often a fused pair makes a card of the next grade.</summary>
    private const int FusionUpChance = 20;

    private Random? _rolls;

    private Random Rolls => _rolls ??= OwnDice();

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendBook);
        On(CS_MONSTER_CARD_REGIST_REQ, Register).RefusesWith(SC_MONSTER_CARD_REGIST_ACK, 12);
        On(CS_MONSTER_CARD_COMPOSE_REQ, Fuse).RefusesWith(SC_MONSTER_CARD_COMPOSE_ACK, 4);
        On(CS_MONSTER_CARD_LOCK_REQ, Lock).RefusesWith(SC_MONSTER_CARD_LOCK_ACK, 5);
        Listen<CollectingEffects>(AddEffects);
    }

    public static CardBook BookOf(Character player) => player.Saved<CardBook>();

    private static void SendBook(Character player)
    {
        var entries = BookOf(player).Entries;
        var list = new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(StartsBuff).Add(entries.Count);
        entries.ForEach(entry => entry.WriteTo(list));
        player.Send(list);
    }

    /// <summary>
    /// Each card of the batch rolls an effect. A card that already has the effect grade aimed for is left in the bag
    /// and reported as not used.
    /// </summary>
    private void Register(Character player, CNetMsg request)
    {
        int grade = request.GetInt();
        int goal = request.GetInt();
        bool protect = request.GetBool();
        var units = ReadUnits(player, request);
        var book = BookOf(player);
        var cards = units.Select(stack => CardTables.Card((int)stack.Index)!).ToList();
        Require(cards.All(card => grade == AllGrades || CardTables.CardGrade(card) == grade - 1), ERR_NO_ITEM_TYPE);
        Require(units.All(stack => book.Find((int)stack.Index)?.Lock != CardEntry.Locked), ERR_IS_SAFELOCK_ITEM);
        long cost = cards.Sum(card => (long)card.Int("CostGold"));
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, cost);
        var wards = protect ? WardsFor(player, units) : default;
        if (protect)
            Require(
                wards.Kind == EItemConsumptionType.ICT_NONE || WardsOwned(player, wards.Kind) >= wards.Count,
                ERR_NO_ITEM_COUNT
            );

        long spent = 0;
        var answer = new List<(int Card, int Area, uint Effect, bool Used)>();
        foreach (var (stack, card) in units.Zip(cards))
        {
            var entry = book.Find((int)stack.Index);
            int current = entry is null ? -1 : CardTables.GradeOf(card, entry.Effect);
            if (goal < NoGoal && current >= goal)
            {
                answer.Add(((int)stack.Index, card.Int("AreaGroupId"), 0, false));
                continue;
            }

            Use<Bag>().Take(player, stack, 1);
            Use<Wallet>().Spend(player, EPropertType.GOLD, card.Int("CostGold"));
            spent += card.Int("CostGold");
            uint rolled = Roll(card);
            bool keepsOld = protect && entry is not null && CardTables.GradeOf(card, rolled) < current;
            Store(book, (int)stack.Index, keepsOld ? entry!.Effect : rolled);
            answer.Add(((int)stack.Index, card.Int("AreaGroupId"), rolled, true));
        }
        if (protect && wards.Count > 0)
            TakeWards(player, wards);

        var message = Success(SC_MONSTER_CARD_REGIST_ACK).Add(spent).Add(answer.Count);
        foreach (var (card, area, effect, used) in answer)
            message.Add(card).Add(area).Add((int)effect).Add((byte)(used ? 1 : 0)).Add(protect);
        player.Send(message);
        PayCompletedAreas(player);
        Use<Stats>().Refresh(player);
    }

    /// <summary>Pairs of cards of one grade make new cards, most often of the same grade, sometimes of the next.</summary>
    private void Fuse(Character player, CNetMsg request)
    {
        var units = ReadUnits(player, request);
        Require(units.Count >= 2 && units.Count % 2 == 0, ERR_INVALID_ITEM);
        var grades = units
            .Select(stack => CardTables.CardGrade(CardTables.Card((int)stack.Index)!))
            .Distinct()
            .ToList();
        Require(grades.Count == 1 && CardTables.Fusions.Find(grades[0]) is not null, ERR_NO_ITEM_TYPE);
        long cost = (long)CardTables.Fusions.Get(grades[0]).Int("ComposeGold") * (units.Count / 2);
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, cost);

        foreach (var stack in units)
            Use<Bag>().Take(player, stack, 1);
        Use<Wallet>().Spend(player, EPropertType.GOLD, cost);
        var made = Enumerable.Range(0, units.Count / 2).Select(_ => FusedCard(grades[0])).ToList();
        Use<Bag>().Pay(player, [.. made.Select(card => new Goods((uint)card))]);
        player.Send(Success(SC_MONSTER_CARD_COMPOSE_ACK).AddList(made, (msg, card) => msg.Add(card)));
    }

    private static void Lock(Character player, CNetMsg request)
    {
        int card = request.GetInt();
        byte state = request.GetByte();
        var entry = BookOf(player).Find(card);
        Require(entry is not null, ERR_NO_ITEM);
        Require(state is 0 or CardEntry.Locked, ERR_INVALID_ITEM);
        entry.Lock = state;
        player.Send(Success(SC_MONSTER_CARD_LOCK_ACK).Add(card).Add(state));
    }

    /// <summary>One bag stack per card of the batch; a stack is named once for each of its cards.</summary>
    private static List<Item> ReadUnits(Character player, CNetMsg request)
    {
        int count = request.GetInt();
        Require(count is >= 1 and <= MaxBatch, ERR_INVALID_ITEM);
        var units = new List<Item>();
        for (int i = 0; i < count; i++)
        {
            var stack = player.Belongings.Get(request.GetULong());
            Require(CardTables.Card((int)stack.Index) is not null, ERR_NO_ITEM_TYPE);
            Require(!stack.IsLocked, ERR_IS_SAFELOCK_ITEM);
            units.Add(stack);
        }
        foreach (var named in units.GroupBy(stack => stack.Uid))
            Require(named.Count() <= named.First().Count, ERR_NO_ITEM_COUNT);
        return units;
    }

    private uint Roll(TableRow card)
    {
        var effects = CardTables.EffectsOf(card);
        int roll = Rolls.Next(100);
        for (int grade = 0; grade < effects.Length; grade++)
        {
            roll -= GradeOdds[grade];
            if (roll < 0)
                return effects[grade];
        }
        return effects.Length > 0 ? effects[0] : 0;
    }

    private int FusedCard(int grade)
    {
        int made = Rolls.Next(100) < FusionUpChance ? grade + 1 : grade;
        var choices = CardTables.Cards.Where(card => CardTables.CardGrade(card) == made).ToList();
        if (choices.Count == 0)
            choices = [.. CardTables.Cards.Where(card => CardTables.CardGrade(card) == grade)];
        return choices[Rolls.Next(choices.Count)].Int("CardId");
    }

    private static void Store(CardBook book, int card, uint effect)
    {
        book.Entries.RemoveAll(entry => entry.Card == card);
        book.Entries.Add(new CardEntry { Card = card, Effect = effect });
    }

    /// <summary>A protected registration pays the wards of the card's grade and its current effect grade.</summary>
    private static (EItemConsumptionType Kind, int Count) WardsFor(Character player, List<Item> units)
    {
        var stack = units[0];
        var card = CardTables.Card((int)stack.Index)!;
        int current = BookOf(player).Find((int)stack.Index) is { } entry ? CardTables.GradeOf(card, entry.Effect) : -1;
        return CardTables.WardCost(CardTables.CardGrade(card), current);
    }

    private static int WardsOwned(Character player, EItemConsumptionType kind) =>
        player
            .Belongings.Items.Where(item => !item.IsLocked && ItemTables.KindOf(item.Row) == kind)
            .Sum(item => item.Count);

    private void TakeWards(Character player, (EItemConsumptionType Kind, int Count) wards)
    {
        int left = wards.Count;
        foreach (
            var stack in player
                .Belongings.Items.Where(item => !item.IsLocked && ItemTables.KindOf(item.Row) == wards.Kind)
                .ToList()
        )
        {
            int taken = Math.Min(left, stack.Count);
            Use<Bag>().Take(player, stack, taken);
            left -= taken;
            if (left == 0)
                return;
        }
    }

    /// <summary>Each entry's effect, the milestones its effect grades reach, and the areas whose every card is in.</summary>
    private static void AddEffects(CollectingEffects effects)
    {
        var entries = BookOf(effects.Character).Entries;
        if (entries.Count == 0)
            return;

        var grades = entries
            .Select(entry => CardTables.Card(entry.Card) is { } card ? CardTables.GradeOf(card, entry.Effect) : -1)
            .ToList();
        effects.Add(entries.Select(entry => entry.Effect));
        foreach (var milestone in CardTables.Milestones)
        {
            int grade = milestone.Int("GroupGrade");
            if (grades.Count(each => each >= grade) >= milestone.Int("nRegisterCnt"))
                effects.Add(milestone.UInt("EffectId"));
        }
        foreach (var area in CardTables.Areas.Where(area => CardTables.IsComplete(area, BookOf(effects.Character))))
            effects.Add(area.UInt("RewardEffectId"));
    }

    /// <summary>An area whose every card is in the book pays its reward once, on top of the effect it adds.</summary>
    private void PayCompletedAreas(Character player)
    {
        var book = BookOf(player);
        var completed = CardTables.Areas.Where(area =>
            !book.PaidAreas.Contains(area.Int("Index")) && CardTables.IsComplete(area, book)
        );
        foreach (var area in completed.ToList())
        {
            book.PaidAreas.Add(area.Int("Index"));
            var kind = area.Enum<ERewardType>("eRewardType");
            int count = area.Int("RewardCnt");
            if (kind != ERewardType.NONE && count > 0)
            {
                uint item = kind == ERewardType.ITEM ? area.UInt("RewardId") : 0;
                Use<Rewards>().Pay(player, (EPropertType)kind, item, count);
            }
            player.Tell($"The card area {area.Text("AreaText")} is complete.");
        }
    }
}
