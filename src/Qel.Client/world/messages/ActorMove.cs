namespace Qel;

/// <summary>One entry of the server's move message. It is always read whole, whatever is used of it.</summary>
internal readonly struct ActorMove(CNetMsg rmg)
{
    /// <summary>The size of an entry without vectors.</summary>
    public const int LeastSize = 31;

    public byte Form { get; } = rmg.GetByte();
    public EObjectBaseType Kind { get; } = (EObjectBaseType)rmg.GetByte();
    public uint Id { get; } = rmg.GetUInt();
    public Vector3 Position { get; } = rmg.GetVector();
    public float Rotation { get; } = rmg.GetFloat();
    public float Speed { get; } = rmg.GetFloat();
    public CActorBase.EMoveMode Mode { get; } = (CActorBase.EMoveMode)rmg.GetByte();

    /// <summary>A direction or the points of a path; none for a stop.</summary>
    public Vector3[] Vectors { get; } = rmg.GetPath();
}
