namespace Qel.Sandbox;

/// <summary>One pit's fight: its boss, the heroes who came to help, the points dealt and who still stands in the trial.</summary>
public sealed class WorldBossPit(Zone zone, Monster boss)
{
    public Zone Zone { get; } = zone;
    public Monster Boss { get; } = boss;
    public EWorldBossState State { get; set; } = EWorldBossState.WORLD_BOSS_START;

    /// <summary>The present stage's start and end, in server seconds.</summary>
    public (long Start, long End) Stage { get; set; }
    public List<Character> Heroes { get; } = [];

    /// <summary>Boss points by character id.</summary>
    public Dictionary<uint, int> Points { get; } = [];

    /// <summary>Those still standing in the trial, and those out of it with the place they fell in.</summary>
    public List<Character> Standing { get; } = [];
    public Dictionary<uint, int> FellIn { get; } = [];

    /// <summary>Everyone who began the trial, in order: a challenger's number is its place here, from 1.</summary>
    public List<Character> Challengers { get; } = [];

    /// <summary>What follows when the present stage's time is up, and the alarm that waits for it.</summary>
    public Action? NextStep { get; set; }
    public Alarm? Next { get; set; }

    public IEnumerable<Character> Players =>
        Zone.All<Avatar>().Select(avatar => avatar.Character).Where(c => !c.IsSimulated);

    public int NumberOf(Character character) => Challengers.IndexOf(character) + 1;

    public int PointsOf(Character character) => Points.GetValueOrDefault(character.Id);

    /// <summary>Those standing share the top places, ordered by their points; the fallen keep the place they fell in.</summary>
    public int PlaceOf(Character character)
    {
        if (FellIn.TryGetValue(character.Id, out int place))
            return place;

        int index = Standing.OrderByDescending(PointsOf).ToList().IndexOf(character);
        return index < 0 ? 0 : index + 1;
    }
}
