namespace Qel.Sandbox;

/// <summary>An object that has hit points and may move.</summary>
public abstract class Creature(uint id, EObjectBaseType kind, int listMessage) : ZoneObject(id, kind, listMessage)
{
    private const int BuffSlots = 10;

    private readonly Queue<Vector3> _way = [];
    private Vector3 _direction;

    public abstract int Level { get; }
    public abstract int MaxHp { get; }
    public abstract int Hp { get; }
    public bool IsDead => Hp == 0;
    public byte Team { get; set; }

    /// <summary>Another fighter of this one's team in a war; one without a team is on nobody's side.</summary>
    public bool IsOnSideOf(Creature other) => other != this && Team != 0 && Team == other.Team;

    public Creature? Target { get; set; }

    /// <summary>The time, in <see cref="ServerClock.Seconds"/>, until which it neither walks nor attacks by itself.</summary>
    public double BusyUntil { get; set; }

    public bool IsMoving => _way.Count > 0 || _direction != Vector3.Zero;

    /// <summary>The corners of the way that it still has to go.</summary>
    public IReadOnlyCollection<Vector3> Way => _way;

    /// <summary>Where its way ends; its position while it has none.</summary>
    public Vector3 WayEnd => _way.Count > 0 ? _way.Last() : Position;

    public float Speed { get; private set; }
    public bool IsRunning { get; private set; } = true;

    /// <summary>The buffs that show on it.</summary>
    protected virtual IEnumerable<uint> ShownBuffs => [];

    /// <summary>Walks or runs to a point, around what is in the way.</summary>
    /// <returns>False if there is no way there.</returns>
    public bool GoTo(Vector3 goal, float speed, bool run)
    {
        var way = Zone!.Ground.Way(Position, goal);
        Move(way, Vector3.Zero, speed, run);
        return way.Count > 0;
    }

    public void Stop()
    {
        if (IsMoving)
            Move([], Vector3.Zero, Speed, IsRunning);
    }

    /// <summary>Follows a way, or else a direction, or else stands, and shows that to the others.</summary>
    internal void Move(IEnumerable<Vector3> way, Vector3 direction, float speed, bool run)
    {
        _way.Clear();
        foreach (var corner in way)
            _way.Enqueue(corner);
        (_direction, Speed, IsRunning) = (direction, speed, run);
        SendToWatchers(MoveMessage());
    }

    internal CNetMsg MoveMessage(bool withCourse = true)
    {
        Vector3[] course = _direction == Vector3.Zero ? [.. _way] : [_direction];
        return new CNetMsg(Protocol.SC_ZONE_ACTOR_MOVE_ACK)
            .Add(1)
            .Add(_way.Count > 0)
            .Add((byte)Kind)
            .Add(Id)
            .Add(Position)
            .Add(Yaw)
            .Add(Speed)
            .Add(IsRunning)
            .AddPath(withCourse ? course : []);
    }

    internal void Advance(float seconds)
    {
        var ground = Zone!.Ground;
        var reach = Speed * seconds;
        if (_direction != Vector3.Zero && ground.IsWalkable(Position + _direction * reach))
            Position = ground.At(Position + _direction * reach);

        while (reach > 0 && _way.TryPeek(out var corner))
        {
            var distance = DistanceTo(corner);
            Face(corner);
            Position = ground.At(distance <= reach ? _way.Dequeue() : Vector3.Lerp(Position, corner, reach / distance));
            reach -= distance;
        }
    }

    /// <summary>Drops all that it was doing in the zone that it has left.</summary>
    internal virtual void Forget()
    {
        _way.Clear();
        _direction = Vector3.Zero;
        Target = null;
    }

    protected override void AddDetails(CNetMsg record)
    {
        record.Add(!IsDead).Add((byte)Level).Add(Target?.Id ?? 0).Add(Team).Add(MaxHp).Add(Hp);
        foreach (var buff in ShownBuffs.Concat(new uint[BuffSlots]).Take(BuffSlots))
            record.Add(buff);
    }
}
