namespace Qel.Sandbox;

/// <summary>A character's bag. What it wears stays in the bag, and may be worn in both sets.</summary>
public sealed class Belongings : ItemStore
{
    public const int StoneTypes = 5;

    public Belongings() => Capacity = 60;

    /// <summary>The worn items' UIDs by set, then by slot.</summary>
    public Dictionary<EItemEquipSlot, ulong>[] Sets { get; set; } =
    [
        [],
        [],
    ];

    /// <summary>The worn soul stones' UIDs by set, then by stone type; 0 is an empty place.</summary>
    public ulong[][] StoneSets { get; set; } = [new ulong[StoneTypes], new ulong[StoneTypes]];

    /// <summary>0 for set A, 1 for set B.</summary>
    public int SelectedSet { get; set; }

    /// <summary>When each item that was used can be used again.</summary>
    public Dictionary<uint, DateTimeOffset> CoolTimes { get; } = [];

    public Dictionary<EItemEquipSlot, ulong> Wearing => Sets[SelectedSet];

    public bool IsWorn(Item item) =>
        Sets.Any(set => set.ContainsValue(item.Uid)) || StoneSets.Any(set => set.Contains(item.Uid));
}
