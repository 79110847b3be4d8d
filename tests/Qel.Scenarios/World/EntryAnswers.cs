namespace Qel.Scenarios;

/// <summary>Successful answers of the way into a map, written by hand, that place the player at the origin of a map.</summary>
internal static class EntryAnswers
{
    private const uint Place = 16;

    /// <param name="id">The enter answer or the recover answer, which share one body.</param>
    public static CNetMsg Of(int id, uint map, int life, int mana, bool isRedirected = false)
    {
        var answer = new CNetMsg(id).Add(0).Add(map).Add(0L).Add(0).Add([], Place);
        answer.Add(CMapManager.BASE_MAP).Add([], Place).Add((byte)0).Add(0);
        // The redirect, then life, mana, the redirect's map (none) and the home world.
        return answer.Add(isRedirected ? 1 : 0).Add(life).Add(mana).Add(0u).Add(0);
    }
}
