namespace Qel;

/// <summary>One button of the dungeon ranking's bar of dungeons.</summary>
public sealed class CDungeonCategoryData : CBaseScrollItem
{
    public RankingDungeon DungeonType;
    public RankingDungeon DungeonSelectType;
    public ToggleGroup? ToggleGroup;
}
