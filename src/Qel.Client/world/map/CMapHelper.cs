namespace Qel;

/// <summary>What the map windows, and a few others, need to know of maps.</summary>
public static class CMapHelper
{
    public const string UI_MAP_TEXTURE_PATH = "UITexture/WorldMap";

    private static readonly Dictionary<int, List<int>> m_dicCurMapWarpList = [];

    /// <summary>Fits a map's picture into its parent; the marks on it keep their places.</summary>
    public static SceneObject? LoadPrefabLocalMap(string _prefabName, SceneObject _trParent)
    {
        if (CAssetManager.GetAsset<Template>($"{UI_MAP_TEXTURE_PATH}/{_prefabName}") is not { } template)
            return null;

        var picture = template.Instantiate(_trParent);
        picture.SetActive(true);
        ((UiRect)picture.Transform).Offset = Vector2.Zero;
        picture.Transform.LocalScale = Vector3.One;
        FitPicture(picture, ((UiRect)_trParent.Transform).Size);
        return picture;
    }

    /// <summary>Gives a map's picture a new size, and moves its marks with the places that they stand on.</summary>
    public static void FitPicture(SceneObject picture, Vector2 size)
    {
        var frame = (UiRect)picture.Transform;
        var ratio = size / new Vector2(frame.FixedWidth ?? size.X, frame.FixedHeight ?? size.Y);
        (frame.FixedWidth, frame.FixedHeight) = (size.X, size.Y);
        foreach (var mark in picture.Children)
            (mark.Transform as UiRect)?.Offset *= ratio;
    }

    public static List<int> GetCurMapWarpDataKeyList(int _nMapID)
    {
        if (m_dicCurMapWarpList.TryGetValue(_nMapID, out var known))
            return known;

        var warps = CGameTable
            .WarpData.GetKeyEnumerator()
            .Select(CGameTable.WarpData.GetValue)
            .OfType<CGameTable.SWarpData>();
        return m_dicCurMapWarpList[_nMapID] = [
            .. warps.Where(warp => warp.MapID == _nMapID).Select(warp => (int)warp.Index),
        ];
    }

    public static EUseClass ToUseClass(EPlayerClass playerClass) =>
        playerClass is >= EPlayerClass.PC_WARRIOR and <= EPlayerClass.PC_WARLOCK
            ? (EUseClass)(1 << (playerClass - EPlayerClass.PC_WARRIOR))
            : EUseClass.UC_COMMON;

    public static bool IsSeasonDungeon(uint _index) => IsSeasonDungeon(CGameTable.MapData.GetValue(_index));

    public static bool IsSeasonDungeon(CGameTable.SMapData map) => map.MapType == EMapType.MT_SEASON_DUNGEON;

    /// <summary>The first number between the underscores of the placement bundle's name.</summary>
    public static ESeasonDungeonDifficulty GetSeasonDifficulty(CGameTable.SMapData map)
    {
        foreach (string part in map.BatchSceneBundleName.Split('_'))
        {
            Log.Info($"<============= SeasonDungeon Difficulty {part}");
            if (!int.TryParse(part, out int level))
                continue;

            Log.Info($"<============= SeasonDungeon Difficulty Level {level}");
            return (ESeasonDungeonDifficulty)Math.Clamp(level, 0, (int)ESeasonDungeonDifficulty.SD_MAX);
        }
        return ESeasonDungeonDifficulty.SD_NONE;
    }
}
