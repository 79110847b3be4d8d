namespace Qel.Engine;

/// <summary>
/// A movement of named bones, with the events that go with it. It fits any skeleton with those names.
/// </summary>
public sealed class Clip : Asset
{
    /// <summary>In seconds.</summary>
    public float Length { get; set; }
    public bool IsLooping { get; set; }
    public IReadOnlyList<BoneTrack> Tracks { get; init; } = [];

    /// <summary>The rotations of the tracks that turn at the same times, side by side; made as it is first sampled.</summary>
    internal TurnTable Turns => field ??= TurnTable.Of(Tracks);

    /// <summary>In order of time, however they were given.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        set
        {
            field = [.. value.OrderBy(item => item.Time)];
            HasEvents = field.Count > 0;
        }
    } = [];

    /// <summary>Whether any event goes with it. Most clips have none, and each one that plays is asked in every frame.</summary>
    public bool HasEvents { get; private set; }
}
