namespace Qel.Sandbox;

/// <summary>The best score that each hero has made in the colosseum, by character id.</summary>
public sealed class ColosseumScores
{
    public Dictionary<uint, int> Best { get; set; } = [];

    public void Record(uint characterId, int score)
    {
        if (score > Best.GetValueOrDefault(characterId))
            Best[characterId] = score;
    }

    /// <summary>Those with a score, the best first; of two equal scores the older hero first.</summary>
    public List<(uint CharacterId, int Score)> Ranked() =>
        [
            .. Best.OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Key)
                .Select(entry => (entry.Key, entry.Value)),
        ];
}
