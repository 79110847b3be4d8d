/*
 * Warps from one floor to another that is shown in the same hall and checks what is swapped. The
 * hall's scene and the camera must survive, while the first floor's batch scene and monsters go
 * and the second batch scene is the one scene loaded.
 */
namespace Qel.Scenarios;

public sealed class VariantMapScenarios
{
    private const uint FirstFloor = 6001;
    private const uint SecondFloor = 6002;

    [Fact]
    public void A_floor_that_shows_the_same_hall_changes_only_its_batch_scene() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {FirstFloor}");
            game.UntilInMap(FirstFloor);
            var hall = Scenes.Named("Map_6001")!;
            var camera = CMainCamera.s_Instance;
            game.Until(() => game.All<CActorMonster>().Count > 0);
            var firstPack = game.All<CActorMonster>();

            List<string> loaded = [];
            // Listening starts once the first floor is in place, so the list holds only what the
            // second warp loads.
            Scenes.Loaded += scene => loaded.Add(scene.Name);
            game.Command($"/warp {SecondFloor}");
            game.UntilInMap(SecondFloor);

            Assert.Equal(["Map_6002_Batch"], loaded);
            Assert.Same(hall, Scenes.Named("Map_6001"));
            Assert.Null(Scenes.Named("Map_6001_Batch"));
            Assert.True(camera.IsAlive, "The camera of the hall stays.");
            Assert.All(firstPack, monster => Assert.Null(monster.IfAlive));
            game.Until(() => game.All<CActorMonster>().Count > 0);
            Assert.Equal("Map_6002_Batch", CMapManager.s_Instance.Node.Scene?.Name);
            Assert.False(CSceneLoadManager.Loading);
            game.WalkABit();
            game.Shot("second-floor");
        });
}
