namespace Qel.Sandbox;

/// <summary>A blow is about to land. A listener may soften it, for a barrier or the like.</summary>
public sealed record BlowLanding(Creature Attacker, Creature Target)
{
    public int Damage { get; set; }
}
