using static Qel.CNetData;

namespace Qel;

/// <summary>One attendance record for each type. Every change is reported.</summary>
public sealed class AttendanceRecords
{
    private readonly Dictionary<int, StAttendanceInfo> _byType = [];
    private readonly Subject<Unit> _changed = new();
    private readonly Subject<StAttendanceInfo> _stored = new();

    public Observable<Unit> Changed => _changed;

    /// <summary>Each record added or put in the place of another.</summary>
    public Observable<StAttendanceInfo> Stored => _stored;

    public IReadOnlyCollection<StAttendanceInfo> Values => _byType.Values;

    public StAttendanceInfo? Find(EAttendanceType type) => _byType.GetValueOrDefault((int)type);

    /// <summary>Adds the record, or replaces that of its type.</summary>
    public void Store(StAttendanceInfo record)
    {
        _byType[record.m_nAttendanceType] = record;
        _changed.OnNext(Unit.Default);
        _stored.OnNext(record);
    }

    public void Remove(int type)
    {
        if (_byType.Remove(type))
            _changed.OnNext(Unit.Default);
    }

    public void Clear()
    {
        _byType.Clear();
        _changed.OnNext(Unit.Default);
    }
}
