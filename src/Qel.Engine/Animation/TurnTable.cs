namespace Qel.Engine;

/// <summary>
/// The rotations of a clip's bones that turn evenly at the same keyframe times, side by side at each keyframe, with
/// the angle of each turn worked out once. A crowd turns every bone of every figure in every frame: looked up bone by
/// bone, each read arrays of its own from all over memory, and that took longer than the blending. The table finds
/// the moment once for all its bones and reads their turns from one place.
/// </summary>
internal sealed class TurnTable
{
    private const int NotInTable = -1;

    private static readonly Func<Quaternion, Quaternion, float, Quaternion> Slerp = Quaternion.Slerp;

    private readonly float[] _times = [];
    private readonly int[] _columnOfTrack;

    /// <summary>
    /// Whether the track moves nothing but its bone's turn, as most do: such a bone's pose is its rest with the turn
    /// from the table, with no look at the track itself.
    /// </summary>
    private readonly bool[] _onlyTurns;

    private readonly int _columns;

    /// <summary>At each keyframe, a rotation for each column.</summary>
    private readonly Quaternion[] _values = [];

    /// <summary>In each gap, the turn of each column.</summary>
    private readonly EvenTurn[] _turns = [];

    private TurnTable(IReadOnlyList<BoneTrack> tracks)
    {
        _columnOfTrack = new int[tracks.Count];
        Array.Fill(_columnOfTrack, NotInTable);
        _onlyTurns = new bool[tracks.Count];
        if (CommonTimes(tracks) is not { } times)
            return;

        _times = times;
        for (int track = 0; track < tracks.Count; track++)
        {
            if (!IsTurnedAt(tracks[track], times))
                continue;

            _columnOfTrack[track] = _columns++;
            _onlyTurns[track] = tracks[track] is { Position: null, Scale: null };
        }

        _values = new Quaternion[times.Length * _columns];
        _turns = new EvenTurn[(times.Length - 1) * _columns];
        for (int track = 0; track < tracks.Count; track++)
        {
            int column = _columnOfTrack[track];
            if (column != NotInTable)
                Fill(column, tracks[track].Rotation!.Values);
        }
    }

    public static TurnTable Of(IReadOnlyList<BoneTrack> tracks) => new(tracks);

    /// <summary>The column of the track's rotation, or -1 where the track looks its rotation up alone.</summary>
    public int ColumnOf(int track) => _columnOfTrack[track];

    /// <summary>Whether the track, which is in the table, moves nothing but its bone's turn.</summary>
    public bool OnlyTurns(int track) => _onlyTurns[track];

    /// <param name="piece">The gap that the last look fell in, as <see cref="KeyMoment.Find"/> keeps it.</param>
    public KeyMoment MomentAt(float time, ref int piece) =>
        _columns == 0 ? default : KeyMoment.Find(_times, time, ref piece);

    /// <summary>The column's rotation at the moment, to the bit as the track's own keyframes give it.</summary>
    public Quaternion At(KeyMoment moment, int column)
    {
        if (moment.IsOnKey)
            return _values[(moment.Key * _columns) + column];

        int from = (moment.Piece * _columns) + column;
        return _turns[from].Blend(_values[from], _values[from + _columns], moment.Share);
    }

    private void Fill(int column, Quaternion[] values)
    {
        for (int key = 0; key < values.Length; key++)
            _values[(key * _columns) + column] = values[key];
        for (int piece = 0; piece < values.Length - 1; piece++)
            _turns[(piece * _columns) + column] = EvenTurn.Between(values[piece], values[piece + 1]);
    }

    /// <summary>The times that most of the turning tracks share; a figure's clips key all their bones together.</summary>
    private static float[]? CommonTimes(IReadOnlyList<BoneTrack> tracks)
    {
        float[]? common = null;
        int most = 0;
        foreach (var track in tracks)
        {
            if (track.Rotation is not { Times: var times } || !IsTurnedAt(track, times) || times == common)
                continue;

            int sharing = tracks.Count(other => IsTurnedAt(other, times));
            if (sharing > most)
                (common, most) = (times, sharing);
        }
        return common;
    }

    /// <summary>Whether the track turns evenly between two keyframes or more, at these times.</summary>
    private static bool IsTurnedAt(BoneTrack track, float[] times) =>
        track.Rotation is { Times: var own } rotation
        && own.Length > 1
        && rotation.BlendsBy(Slerp)
        && own.AsSpan().SequenceEqual(times);
}
