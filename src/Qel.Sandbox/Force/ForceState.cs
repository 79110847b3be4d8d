namespace Qel.Sandbox;

/// <summary>A character's open kinds of force, saved with the character.</summary>
public sealed class ForceState
{
    public List<ForceKind> Kinds { get; set; } = [];

    public ForceKind? Find(EForceType type) => Kinds.Find(kind => kind.Type == type);

    public int TotalLevel => Kinds.Sum(kind => kind.Level);
}
