namespace Qel.Sandbox;

/// <summary>The fight in one pit, from the close of its entry until the pit closes.</summary>
public sealed class PitMatch(Zone zone, IReadOnlyList<PitWave> waves)
{
    private readonly Dictionary<uint, int> _scores = [];

    public Zone Zone => zone;
    public IReadOnlyList<PitWave> Waves => waves;

    /// <summary>The wave that the pit fights now, counted from 1; 0 before the first.</summary>
    public int WaveNumber { get; private set; }

    /// <summary>The simulated heroes brought in to fight beside the players.</summary>
    public List<Character> Rivals { get; } = [];

    /// <summary>The foes of the present wave that still stand.</summary>
    public List<Monster> Foes { get; } = [];

    /// <summary>The last wave has fallen or the time is up; the pit waits to close.</summary>
    public bool IsOver { get; set; }

    public Alarm? TimeUp { get; set; }

    public bool IsLastWave => WaveNumber >= waves.Count;

    /// <summary>Moves on to the next wave, if there is one.</summary>
    public PitWave? NextWave() => IsLastWave ? null : waves[WaveNumber++];

    public void Add(uint characterId, int points) =>
        _scores[characterId] = _scores.GetValueOrDefault(characterId) + points;

    public int ScoreOf(uint characterId) => _scores.GetValueOrDefault(characterId);
}
