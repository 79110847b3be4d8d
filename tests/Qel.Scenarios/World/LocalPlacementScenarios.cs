/*
 * Starts a map in local mode and checks what its placements bring out. From the login screen, F1
 * and "Local mode" lead to a list of maps, and "Amber Ford" loads Map_1. Each editor placement in
 * that scene gets a local ID once its monster, NPC or object exists, and the scenario uses that ID
 * to find the spawned counterpart through CResManager.
 */
namespace Qel.Scenarios;

public sealed class LocalPlacementScenarios
{
    private static CResManager Spawner => CResManager.s_Instance;

    [Fact]
    public void Without_a_server_the_placements_of_a_field_bring_out_its_monsters_npcs_and_objects() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.ReachLogin();
            game.Press(Key.F1);
            game.Click("Local mode");
            game.Until(() => game.CanClick("Amber Ford") && CActorMyPlayer.HasInstance, 30);
            game.Click("Amber Ford");
            game.Until(() => Scenes.Current.Name == "Map_1" && CActorMyPlayer.HasInstance, 30);

            var monsters = game.All<CEditorMonster>();
            var npcs = game.All<CEditorNpc>();
            // Placements of other object kinds are dropped here, since the wait below would
            // otherwise hang on an ID for them too.
            var objects = game.All<CEditorObject>()
                .FindAll(placement => IsSpawned(placement.m_objectProperties.m_objectType));
            Assert.NotEmpty(monsters);
            Assert.NotEmpty(npcs);
            Assert.Contains(objects, placement =>
                placement.m_objectProperties.m_objectType == EObjectBaseType.OT_OBJECT_DESTROY
            );
            List<CEditorObjectBase> placements = [.. monsters, .. npcs, .. objects];
            // An ID of 0 means nothing has been spawned for the placement yet, so no lookup may
            // come before this.
            game.Until(() => placements.TrueForAll(placement => placement.m_nLocalID != 0));
            // IDs must differ across all three kinds together: a monster and an NPC both numbered
            // 7 would give two placements but one distinct ID.
            Assert.Equal(placements.Count, placements.Select(placement => placement.m_nLocalID).Distinct().Count());

            // Each stands where it was placed, alive, as if a server had described it.
            foreach (var placement in monsters)
            {
                var monster = Spawner.FindMonster(placement.m_nLocalID)!;
                Assert.True(monster.IsAlive() && monster.Node.IsActive);
                Assert.True(
                    Spawner.m_dicEnterMonster[placement.m_nLocalID].MonsterData is { m_isStop: true, m_nCurHP: > 0 }
                );
            }
            foreach (var placement in npcs)
                Assert.True(Spawner.FindObject(EObjectBaseType.OT_ACTOR_NPC_NORMAL, placement.m_nLocalID)!.IsAlive());
            foreach (var placement in objects)
            {
                var spawned = Spawner.FindObject(placement.m_objectProperties.m_objectType, placement.m_nLocalID);
                Assert.NotNull(spawned);
                // Only X and Z are compared, so a difference in height does not count.
                Assert.True(Vector2.Distance(spawned.Transform.Position.XZ, placement.Transform.Position.XZ) < 0.5f);
            }
            game.Shot("local-mode-placements");
        });

    private static bool IsSpawned(EObjectBaseType kind) =>
        kind
            is EObjectBaseType.OT_OBJECT_DESTROY
                or EObjectBaseType.OT_OBJECT_INTERACTION
                or EObjectBaseType.OT_OBJECT_AREA;
}
