using Qel.Content;

namespace Qel.Tests;

public class MapSceneTests : EngineTest
{
    [Fact]
    public void TheClientFindsInASceneWhatTheServersPlanSays()
    {
        string built = MountContent();
        MapPlan plan = MapPlan.Find(built, 1)!;

        SceneObject scene = Assets.Load<Template>("Scenes/Map_1")!.CopyDetached();
        scene.FindBelow<Camera>(includeInactive: true)!.Node.DestroyNow();
        scene.SetActive(true);
        CMapManager map = new Template(scene.Name, scene).Instantiate().FindBelow<CMapManager>()!;

        Assert.Equal(plan.Walkable, map.ListMovable);
        Assert.Equal(plan.Heights, map.ListHeightMap);
        Assert.Equal(plan.RegionCells, map.ListZoneData);
        foreach (PortalPlan exit in plan.Portals.Where(portal => portal.ExitMap != 0))
        {
            Assert.Equal(
                exit.ExitMap,
                map.FindPortal(map.GetPortalIndex(exit.Position))!.m_portalProperties.m_nExitMapID
            );
            Assert.Equal(0u, map.GetPortalIndex(exit.Arrival));
        }
        foreach (SpawnPlan pack in plan.Monsters)
        {
            uint zone = map.DetailContainer.GetMonsterZoneIndex(pack.Center);
            Assert.NotEqual(0u, zone);
            Assert.Contains(map.FindMonster(pack.Batch)!.m_monsterProperties.m_listMonsterZone, z =>
                z.m_nSpawnCount == pack.Count
            );
        }
        foreach (FixturePlan npc in plan.Fixtures.Where(f => f.Kind == GameDefine.EObjectBaseType.OT_ACTOR_NPC_NORMAL))
            Assert.Equal(npc.Store, map.FindNpc(npc.Batch)!.m_npcProperties.m_nStoreID);
    }

    /// <summary>Variants of a map show its scene, and each map's manager lies where the load of that map puts it.</summary>
    [Fact]
    public void EachMapRowNamesTheScenesThatHoldItsManager()
    {
        MountContent();
        SampleTables.Load();
        var maps = CGameTable.s_MapData;
        foreach (uint index in maps.GetKeyEnumerator())
        {
            var row = maps.GetValue(index);
            uint[] inMain = ManagersIn(row.SceneName);
            if (row.BatchSceneName.Length == 0)
                Assert.Equal([index], inMain);
            else
            {
                Assert.Empty(inMain);
                Assert.Equal([index], ManagersIn(row.BatchSceneName));
            }
        }
        Assert.Equal(maps.GetValue(6001).SceneName, maps.GetValue(6002).SceneName);
    }

    /// <summary>A crypt's walls stand as tall as a hero, so those between the camera and the player must fade.</summary>
    [Fact]
    public void TheWallsOfACryptFadeOutOfTheCamerasWay()
    {
        MountContent();
        var crypt = Assets.Load<Template>("Scenes/Map_101")!;

        var faded = crypt
            .Root.FindAllBelow<CObjectAlpha>(includeInactive: true)
            .Select(fader => fader.Node.Parent!.Name);

        Assert.Contains("crypt-wall", faded);
    }

    /// <summary>
    /// The camera lets nothing but actors cast a shadow of its own, and the trees and houses that fade out of its way
    /// stand apart from the merged scenery. Each casts its shadow from an unseen copy merged on its own into the sun's
    /// lasting shadow, which lies among what its fader takes out of the way, so that no shadow is left without its
    /// tree or house.
    /// </summary>
    [Fact]
    public void EachOccluderCastsAShadowThatGoesWithIt()
    {
        MountContent();
        var field = Assets.Load<Template>("Scenes/Map_1")!.Root;
        var faders = field.FindAllBelow<CObjectAlpha>(includeInactive: true);

        Assert.Contains(faders, fader => fader.Node.Parent!.Name == "oak");
        Assert.All(faders, fader =>
        {
            var shadow = Assert.Single(
                fader.m_ChildObjects.SelectMany(child => child.FindAllBelow<MeshRenderer>(includeInactive: true)),
                renderer => renderer.ShadowOnly
            );
            Assert.True(shadow.BakesShadow);
            Assert.NotNull(shadow.Node.Get<StaticScenery>());
        });
    }

    /// <summary>The map window opens on the area of the player's map, as a town where the scene marks one.</summary>
    [Fact]
    public void EachMapThatTheMapWindowOpensOnHasAnAreaWithAPicture()
    {
        MountContent();
        SampleTables.Load();
        var maps = CGameTable.s_MapData;
        foreach (uint index in maps.GetKeyEnumerator())
        {
            var row = maps.GetValue(index);
            if (row.Minimap_Control)
                continue;

            bool isTown = new[] { row.SceneName, row.BatchSceneName }.Any(scene => HasTownBoard(scene));
            var area = CGameTable.WorldMapData.AreaOf(index, isTown);
            Assert.True(area is not null, $"The map window shows nothing in map {index}.");
            Assert.NotNull(Assets.Load<Template>($"{CMapHelper.UI_MAP_TEXTURE_PATH}/{area.Value.PrefabName}"));
        }
    }

    private static bool HasTownBoard(string scene) =>
        scene.Length > 0
        && Assets.Load<Template>($"Scenes/{scene}") is { } template
        && template.Root.FindAllBelow<Transform>(includeInactive: true).Exists(t => t.Node.Tag == TownBoard.Tag);

    private static uint[] ManagersIn(string scene)
    {
        var template = Assets.Load<Template>($"Scenes/{scene}");
        Assert.True(template is not null, $"There is no scene {scene}.");
        return [.. template.Root.FindAllBelow<CMapManager>(includeInactive: true).Select(manager => manager.MapID)];
    }

    private static string MountContent()
    {
        string built = ContentBuilder.EnsureBuilt();
        Assets.UnmountAll();
        Assets.Mount(built);
        GameLayouts.Mount(
            Path.Combine(ContentFolder.Repository, "src", "Qel.Client"),
            new Dictionary<string, string>()
        );
        return built;
    }
}
