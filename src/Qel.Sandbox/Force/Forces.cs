using System.IO.Hashing;
using System.Text;
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Opens the kinds of force as a character reaches their levels, tells the client their state, draws their options
/// and adds what they give to the character's totals.
/// </summary>
public sealed class Forces : Feature
{
    // A veteran arrives with its forces partly raised, so that every list has something in it.
    private static readonly int[] VeteranLevels = [3, 2, 2, 1];

    // One set of dice per character, so that what a character draws never hangs on how many others drew before it.
    private readonly Dictionary<uint, Random> _draws = [];

    protected internal override void SetUp()
    {
        Listen<CharacterCreated>(created => Furnish(created.Character));
        OnEntry(EntryStage.Character, Enter);
        Listen<LevelGained>(gained => OpenReached(gained.Character));
        Listen<CollectingEffects>(AddEffects);
        Command("force KIND EXP", "Sets the experience of a force (1 to 4) within its level", SetExp);
    }

    public static ForceState StateOf(Character player) => player.Saved<ForceState>();

    /// <summary>The kind, or a refusal when it is not open.</summary>
    public static ForceKind OpenKind(Character player, EForceType type) =>
        StateOf(player).Find(type) ?? throw new Refusal(ErrorCode.ERR_NOT_OPEN_FORCE);

    /// <summary>
    /// The character's force dice, from the world's seed and its name, so that what a promotion or a change draws
    /// hangs on its own force rolls before it, and not on every fight elsewhere in the world nor on how many heroes
    /// came into it first, which also sets the character's id.
    /// </summary>
    private Random DrawsFor(Character player)
    {
        if (_draws.TryGetValue(player.Id, out var dice))
            return dice;

        return _draws[player.Id] = OwnDice(NameSeed(player));
    }

    /// <summary>
    /// What a character is made with is drawn from its name alone, so that a sample hero starts with the same options,
    /// and so the same battle power, in every world, and not with whatever unseeded dice gave on that run.
    /// </summary>
    private static Random StartingDraws(Character player) => new(NameSeed(player));

    private static int NameSeed(Character player) =>
        unchecked((int)XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(player.Name)));

    /// <summary>An option for a slot, drawn by the rates of its value groups and then of their effects.</summary>
    public ForceOption Draw(Character player, EForceType type, int slot, uint? keepValueId = null) =>
        Draw(DrawsFor(player), type, slot, keepValueId);

    private static ForceOption Draw(Random dice, EForceType type, int slot, uint? keepValueId = null)
    {
        var groups = ForceTables
            .GroupRows(type, slot)
            .Where(row => keepValueId is null || row.UInt("ForceValueID") == keepValueId);
        var group = Pick([.. groups], "OptionRate", dice);
        var value = Pick([.. ForceTables.ValueRows(group.UInt("ForceValueID"))], "OptionValueRate", dice);
        return new ForceOption
        {
            Slot = slot,
            ValueId = value.UInt("ValueID"),
            Effect = value.UInt("OptionValue"),
        };
    }

    public void SendState(Character player)
    {
        var kinds = StateOf(player).Kinds;
        var options = kinds.SelectMany(kind => kind.Options.Select(option => (kind.Type, option))).ToList();
        player.Send(
            new CNetMsg(SC_FORCE_OPEN_ACK)
                .AddList(kinds, (msg, kind) => msg.Add((int)kind.Type).Add(kind.Level).Add(kind.Exp))
                .AddList(options, (msg, pair) => AddOption(msg, pair.Type, pair.option))
        );
    }

    public static void SendMaterials(Character player, ForceKind kind)
    {
        var msg = new CNetMsg(SC_FORCE_LEVELUP_MATERIAL_LIST_ACK).Add((int)kind.Type);
        foreach (uint index in kind.Materials)
            msg.Add(index);
        player.Send(msg);
    }

    public static CNetMsg AddOption(CNetMsg msg, EForceType type, ForceOption option) =>
        msg.Add((int)type)
            .Add(option.Slot)
            .Add((int)option.ValueId)
            .Add((int)option.Effect)
            .Add(option.IsLocked ? 1 : 0);

    private void Furnish(Character player)
    {
        var dice = StartingDraws(player);
        OpenReached(player, dice, tell: false);
        if (player.Sample != Sample.Veteran)
            return;

        foreach (var (kind, level) in StateOf(player).Kinds.Zip(VeteranLevels))
        {
            for (int slot = kind.Level + 1; slot <= level; slot++)
                kind.Options.Add(Draw(dice, kind.Type, slot));
            kind.Level = level;
        }
    }

    private void Enter(Character player)
    {
        OpenReached(player, DrawsFor(player), tell: false);
        SendState(player);
        foreach (var kind in StateOf(player).Kinds)
            SendMaterials(player, kind);
    }

    /// <summary>Opens every kind whose level the character has reached, at level 1 with the option of slot 1.</summary>
    private void OpenReached(Character player) => OpenReached(player, DrawsFor(player), tell: true);

    private void OpenReached(Character player, Random dice, bool tell)
    {
        var state = StateOf(player);
        var reached = ForceTables.Kinds.Where(type =>
            state.Find(type) is null && player.Level >= ForceTables.OpenLevel(type)
        );
        var opened = reached.Select(type => new ForceKind { Type = type, Options = [Draw(dice, type, 1)] }).ToList();
        if (opened.Count == 0)
            return;

        state.Kinds.AddRange(opened);
        state.Kinds.Sort((a, b) => a.Type.CompareTo(b.Type));
        if (!tell)
            return;

        SendState(player);
        opened.ForEach(kind => SendMaterials(player, kind));
        Use<Stats>().Refresh(player);
    }

    /// <summary>Every option of every kind, and the bonuses that the total of their levels has reached.</summary>
    private static void AddEffects(CollectingEffects effects)
    {
        var state = StateOf(effects.Character);
        effects.Add(state.Kinds.SelectMany(kind => kind.Options).Select(option => option.Effect));
        foreach (var bonus in ForceTables.Bonuses.Where(row => state.TotalLevel >= row.Int("LevelCount")))
            effects.Add(bonus.Series<uint>("Effect").Where(effect => effect != 0));
    }

    private void SetExp(Character player, Arguments arguments)
    {
        var type = (EForceType)arguments.Int(0);
        if (StateOf(player).Find(type) is not { } kind)
        {
            player.Tell("That force is not open.");
            return;
        }

        int most = ForceTables.LevelRow(type, kind.Level).Int("LevelUpExp");
        kind.Exp = Math.Clamp(arguments.Int(1), 0, most);
        SendState(player);
        player.Tell($"Force {(int)type} has {kind.Exp} of {most} experience.");
    }

    private static TableRow Pick(List<TableRow> rows, string weightColumn, Random dice)
    {
        int total = rows.Sum(row => Math.Max(0, row.Int(weightColumn)));
        if (total == 0)
            return rows[dice.Next(rows.Count)];

        int roll = dice.Next(total);
        foreach (var row in rows)
        {
            roll -= Math.Max(0, row.Int(weightColumn));
            if (roll < 0)
                return row;
        }
        return rows[^1];
    }
}
