namespace Qel.Sandbox;

/// <summary>Anything that stands in a zone.</summary>
public abstract class ZoneObject(uint id, EObjectBaseType kind, int listMessage)
{
    public uint Id => id;
    public EObjectBaseType Kind => kind;

    /// <summary>Null once it is gone, and for a player who is loading a map.</summary>
    public Zone? Zone { get; internal set; }

    public virtual Vector3 Position { get; set; }
    public virtual float Yaw { get; set; }

    /// <summary>The message that lists objects of this kind.</summary>
    internal int ListMessage => listMessage;

    public float DistanceTo(Vector3 point) => Ground.Distance(Position, point);

    public float DistanceTo(ZoneObject other) => DistanceTo(other.Position);

    public void Face(Vector3 point)
    {
        if (DistanceTo(point) > 0)
            Yaw = float.RadiansToDegrees(MathF.Atan2(point.X - Position.X, point.Z - Position.Z));
    }

    /// <summary>Sends to the other players who see this object.</summary>
    public void SendToWatchers(CNetMsg message)
    {
        foreach (var avatar in Zone?.All<Avatar>().Where(avatar => avatar.Seen.Contains(this)) ?? [])
            avatar.Character.Send(message);
    }

    /// <summary>Sends to all who see this object; a player sees itself.</summary>
    public void Broadcast(CNetMsg message)
    {
        (this as Avatar)?.Character.Send(message);
        SendToWatchers(message);
    }

    internal void Describe(CNetMsg record, bool hasJustAppeared) =>
        AddDetails(record.Add(id).Add((byte)kind).Add(hasJustAppeared).Add(Yaw).Add(Position));

    /// <summary>Writes what follows the part that all records share.</summary>
    protected abstract void AddDetails(CNetMsg record);
}
