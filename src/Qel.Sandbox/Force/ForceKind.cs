namespace Qel.Sandbox;

/// <summary>One open kind: its level, the experience within it, its options and the registered promotion materials.</summary>
public sealed class ForceKind
{
    public const int MaterialSlots = 8;

    public EForceType Type { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }

    /// <summary>One option per slot; slot s is gained at level s.</summary>
    public List<ForceOption> Options { get; set; } = [];

    /// <summary>The item index registered in each material slot; 0 where nothing is.</summary>
    public uint[] Materials { get; set; } = new uint[MaterialSlots];

    public ForceOption? OptionIn(int slot) => Options.Find(option => option.Slot == slot);
}
