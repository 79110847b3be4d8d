namespace Qel;

/// <summary>The one row of the level-bonus list; the text is built from the table whenever it is shown.</summary>
public sealed class LevelBonusScrollData : CBaseScrollItem
{
    public int OpenForceLevel { get; } = -1;
    public List<int> Effects { get; } = [];
}
