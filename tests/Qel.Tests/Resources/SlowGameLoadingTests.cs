namespace Qel.Tests;

/// <summary>Models asked for while the game runs below the lowest frame rate that it counts as smooth.</summary>
public sealed class SlowGameLoadingTests : WidgetTest
{
    private const float SlowFrame = 0.1f;

    private static CResManager Res => CResManager.s_Instance;

    [Fact]
    public void A_game_that_stays_slow_still_gives_the_monsters_in_view_their_models_one_at_a_time()
    {
        _ = new SceneObject("Map").Add<CMapManager>();
        var counter = Res.m_FPSCounter;
        PlaySlowly(8);
        Assert.InRange(counter.m_nAverageFPS, 0, CDevBox.FpsMin - 1);

        CActorMonster[] monsters = [Enter(1), Enter(2), Enter(3)];
        PlaySlowly(0.5f, monsters);
        Assert.Single(monsters, HasModel);

        // The slowness goes on, and each waits its turn: none is held back for good.
        PlaySlowly(1, monsters);
        Assert.Equal(2, monsters.Count(HasModel));
        PlaySlowly(1.5f, monsters);
        Assert.All(monsters, monster => Assert.True(HasModel(monster)));
        Assert.InRange(counter.m_nAverageFPS, 0, CDevBox.FpsMin - 1);
    }

    private static bool HasModel(CActorMonster monster) => monster.m_Resource.IsAlive;

    private static CActorMonster Enter(uint id)
    {
        var record = new CNetData.CMonsterData { m_isStop = true, m_nCurHP = 10 };
        Assert.True(Res.EnterMonster(id, "Boar", new Vector3(5, 0, 5), 0, 3, "Actor/Monster/Slime", false, record));
        var monster = Res.FindMonster(id)!;
        monster.Inited = true;
        monster.InViewport = true;
        return monster;
    }

    /// <summary>
    /// Frames of a tenth of a second. The plates tell a monster in view without a model that it is in view again in
    /// every frame, which asks for its model anew; here the test tells them.
    /// </summary>
    private static void PlaySlowly(float seconds, params CActorMonster[] inView)
    {
        for (float played = 0; played < seconds; played += SlowFrame)
        {
            Frame.Step(SlowFrame);
            foreach (var monster in inView)
            {
                if (!HasModel(monster) && !monster.m_blInLoading)
                    monster.InViewport = true;
            }
        }
    }
}
