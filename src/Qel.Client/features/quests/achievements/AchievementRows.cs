namespace Qel;

/// <summary>Finds the table rows of achievement steps that the server names.</summary>
internal static class AchievementRows
{
    /// <summary>A step that the table lacks is logged with <paramref name="complaint"/>, and gives null.</summary>
    public static CGameTable.SAchievementData? Find(uint index, string complaint)
    {
        var row = CGameTable.s_AchievementData.Find(index);
        if (row is null)
            Log.Info($"{complaint} {index}");
        return row;
    }
}
